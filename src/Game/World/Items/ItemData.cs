namespace Homeroom.Game;

/// <summary>A seat that can be reserved.</summary>
public sealed class chair : Component
{
    /// <summary>Who has reserved it or sits on it.</summary>
    public int reserveNo = Nobody;
}

/// <summary>Goods on sale: the buyer gets a new copy of a template.</summary>
public sealed class buy : Component
{
    /// <summary>The template's path.</summary>
    public required string itemName;

    /// <summary>In yen.</summary>
    public int price;

    /// <summary>An <see cref="ItemCode"/>; for a bottle of medicine, its <see cref="SyringeKind"/>.</summary>
    public int no;

    /// <summary>The name in the prompt.</summary>
    public string Label => field ??= itemName[(itemName.LastIndexOf('/') + 1)..];

    public bool IsMedicine => itemName == ItemNames.foods[(int)ItemCode.Medicine];

    /// <summary>What the buyer then holds.</summary>
    public ItemCode Code => IsMedicine ? ItemCode.Medicine : (ItemCode)no;
}

/// <summary>A bottle that a syringe can be filled from.</summary>
public sealed class Medicine : Component
{
    /// <summary>What it holds, in the language of the moment at which the bottle appeared.</summary>
    public string name = "";
    public SyringeKind no;
    public bool empty;

    protected override void OnPrepare() => name = no switch
    {
        SyringeKind.Poison => Pair("毒薬", "Poison"),
        SyringeKind.Reviving => Pair("蘇生薬", "Survive liquid"),
        SyringeKind.Sleeping => Pair("睡眠薬", "Sleeping liquid"),
        SyringeKind.Zombie => Pair("ゾンビ薬", "Zombie liquid"),
        SyringeKind.Appetite => Pair("空腹薬", "Appetite"),
        SyringeKind.AntiZombie => Pair("抗ゾンビ薬", "AntiZombie liquid"),
        _ => Pair("不明の薬", "Unknown liquid"),
    };
}

/// <summary>What a syringe has been filled with.</summary>
public sealed class Syringe : Component
{
    /// <summary>The name of the medicine.</summary>
    public string mname = "";
    public bool empty = true;
    public SyringeKind no;
}

/// <summary>Spins a thing on display about its own up axis.</summary>
public sealed class itemRotation : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 30;

    protected override void OnFrame() => Object.Turn(0, rotationSpeed * Clock.Delta, 0);
}
