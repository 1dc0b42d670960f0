namespace Homeroom.Game;

/// <summary>What a bottle of medicine or a syringe holds.</summary>
public enum SyringeKind
{
    Poison,
    Reviving,
    Sleeping,
    Zombie,
    Appetite,
    AntiZombie,
}
