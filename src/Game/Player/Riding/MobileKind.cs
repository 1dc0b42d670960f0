namespace Homeroom.Game;

/// <summary>The vehicles, in the order of <see cref="Character.mobiles"/>.</summary>
public enum MobileKind
{
    None = -1,
    Bicycle,
    Scooter,
    Boat,
    Car,
    Helicopter,
}

public enum HeliWeaponKind
{
    Gun,
    Rocket,
    Bomb,
}
