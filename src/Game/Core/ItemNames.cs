namespace Homeroom.Game;

/// <summary>Items are recognised by their exact object names. A name's place in its table gives its <see cref="ItemCode"/>.</summary>
public static class ItemNames
{
    public static readonly string[] foods =
    [
        "Cola", "water_bottle", "Cake", "Donuts", "Hambuger", "HamEgg", "IceCream", "Milk", "Waffle", "conserv", "fish",
        "Cauldron", "Pumpkin", "medicine", "Tuna", "Shark",
    ];

    public static readonly string[] weapons =
    [
        "Sword", "chair", "Knife", "Axe", "Bat", "tacticKnife", "katana", "M4_Rifle", "Pistol", "Broom", "Rock", "Neko01",
        "Neko02", "lowball", "Lighter", "Mine", "BigMine", "TimeBomb", "BigTimeBomb", "RocketLauncher", "trashbox", "syringe",
        "Anbumask", "shield", "cart", "notepc", "UZI", "Ak-47", "Shotgun", "Revolver", "flamegun",
    ];

    public static readonly string[] items =
    [
        "vaulting horse", "item", "Chair", "Ski", "bag",
    ];

    /// <summary>Hat number n is entry n - 1.</summary>
    public static readonly string[] hats = ["ArmyHat", "CapHat", "CowboyHat", "EarFlapsHat", "WinterHat"];

    static readonly Dictionary<string, ItemCode> codes = new[] { foods, weapons, items }
        .SelectMany((table, hundreds) => table.Select((name, position) => (name, (ItemCode)(100 * hundreds + position))))
        .ToDictionary();

    public static ItemCode CodeOf(string name) => codes.GetValueOrDefault(name, ItemCode.None);

    /// <summary>One of the foods that the shops and the café sell.</summary>
    public static ItemCode DrawFood() => (ItemCode)Rng.Between((int)ItemCode.Cola, (int)ItemCode.Fish);
}
