namespace Homeroom.Game;

/// <summary>The order matters: below <see cref="TownGirl"/> is the school cast, below <see cref="Zombie"/> is human.</summary>
public enum CharacterKind
{
    Student = 0,
    Teacher = 1,
    Clerk = 2,
    Principal = 3,
    Nurse = 4,
    TownGirl = 40,

    /// <summary>The town girl who keeps the town shop.</summary>
    Shopkeeper = 41,
    Police = 45,
    Maid = 47,
    Zombie = 50,
    TurnedHuman = 51,
    TurnedPolice = 52,
    TurnedMaid = 53,
    ZombieGirl = 54,
}

/// <summary>A club or a committee post; the sports also name PE lessons.</summary>
public enum Club
{
    None = 0,
    Tennis = 1,
    Swimming = 2,
    Game = 3,
    Karate = 4,
    Basketball = 5,
    President = 100,
    Secretary = 101,
    Treasurer = 102,
    SafetyCommittee = 110,
}

/// <summary>Whom <see cref="Character.GetNearest0"/> looks for.</summary>
public enum NearestKind
{
    Living,
    Dead,
    LivingStaff,
    LivingHuman,
    LivingZombie,
    Riding,
    DeadHuman,
    Anyone,
}

/// <summary>The marks that bounce over a head: pleased, tears, alarm.</summary>
public enum EmotionMark
{
    Smile,
    Namida,
    Warn,
}

public enum Expression
{
    Normal,
    Angry,
    Scared,
    Dead,
}
