using static Homeroom.Game.ItemTraits;

namespace Homeroom.Game;

/// <summary>
/// The number of an item, and the one table of items: each row gives the object's exact name and what kind of thing it is, and
/// every look-up by name, number or kind is drawn from here (<see cref="ItemNames"/>). Foods are numbered from 0, weapons and
/// tools from 100, other objects from 200, each group without gaps: a new item is the next number of its group.
/// </summary>
public enum ItemCode
{
    None = -1,

    [Item("Cola", Food | Drink | Gift | Sold)] Cola = 0,
    [Item("water_bottle", Food | Drink | Gift | Sold)] WaterBottle = 1,
    [Item("Cake", Food | Gift | Sold)] Cake = 2,
    [Item("Donuts", Food | Gift | Sold)] Donuts = 3,
    [Item("Hambuger", Food | Gift | Sold)] Hamburger = 4,
    [Item("HamEgg", Food | Gift | Sold)] HamEgg = 5,
    [Item("IceCream", Food | Gift | Sold)] IceCream = 6,
    [Item("Milk", Food | Drink | Gift | Sold)] Milk = 7,
    [Item("Waffle", Food | Gift | Sold)] Waffle = 8,
    [Item("conserv", Food | Gift | Sold)] Conserve = 9,
    [Item("fish", Food | Gift | Sold)] Fish = 10,
    [Item("Cauldron", Food | Gift)] Cauldron = 11,
    [Item("Pumpkin", Food | Gift)] Pumpkin = 12,
    /// <summary>Carried like food, but not eaten; it has a template of its own, outside "foods/".</summary>
    [Item("medicine")] Medicine = 13,
    [Item("Tuna", Food | NotIssued)] Tuna = 14,
    [Item("Shark", Food | NotIssued)] Shark = 15,

    [Item("Sword")] Sword = 100,
    [Item("chair")] LooseChair = 101,
    [Item("Knife")] Knife = 102,
    [Item("Axe")] Axe = 103,
    [Item("Bat")] Bat = 104,
    [Item("tacticKnife")] TacticalKnife = 105,
    [Item("katana")] Katana = 106,
    [Item("M4_Rifle")] Rifle = 107,
    [Item("Pistol")] Pistol = 108,
    [Item("Broom")] Broom = 109,
    [Item("Rock")] Rock = 110,
    [Item("Neko01")] CatEars = 111,
    [Item("Neko02")] CatEars2 = 112,
    [Item("lowball")] BowlingBall = 113,
    [Item("Lighter")] Lighter = 114,
    [Item("Mine")] Mine = 115,
    [Item("BigMine")] BigMine = 116,
    [Item("TimeBomb")] TimeBomb = 117,
    [Item("BigTimeBomb")] BigTimeBomb = 118,
    [Item("RocketLauncher")] RocketLauncher = 119,
    [Item("trashbox")] TrashBox = 120,
    [Item("syringe")] Syringe = 121,
    [Item("Anbumask")] Mask = 122,
    [Item("shield")] Shield = 123,
    [Item("cart")] Cart = 124,
    [Item("notepc")] Laptop = 125,
    [Item("UZI", NotIssued)] Uzi = 126,
    [Item("Ak-47", NotIssued)] Ak47 = 127,
    [Item("Shotgun", NotIssued)] Shotgun = 128,
    [Item("Revolver", NotIssued)] Revolver = 129,
    [Item("flamegun", NotIssued)] FlameGun = 130,

    [Item("vaulting horse")] VaultingHorse = 200,
    [Item("item")] ShopGoods = 201,
    [Item("Chair")] Seat = 202,
    [Item("Ski", NotIssued)] Ski = 203,
    /// <summary>The school bag; the manager's own numbering gives it <see cref="IssuedCode.Bag"/>.</summary>
    [Item("bag")] Bag = 204,
}

/// <summary>What kind of thing an item is; the lists of foods, gifts and wares follow from these.</summary>
[Flags]
public enum ItemTraits
{
    None = 0,

    /// <summary>Eaten or drunk from the hand; its template is "foods/" and its name.</summary>
    Food = 1,

    /// <summary>A food that is drunk.</summary>
    Drink = 2,

    /// <summary>A food that can be given to a ghost, and that a ghost's gift may be.</summary>
    Gift = 4,

    /// <summary>A food that the school's clerk sells and the café serves.</summary>
    Sold = 8,

    /// <summary>Missing from the manager's tables, so <see cref="Main.getItemNo"/> does not know it.</summary>
    NotIssued = 16,
}

/// <summary>A row of the item table: the object's exact name and its kind.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ItemAttribute(string name, ItemTraits traits = ItemTraits.None) : Attribute
{
    public string Name => name;

    public ItemTraits Traits => traits;
}

/// <summary>
/// The manager's own numbering, a table apart from <see cref="ItemCode"/>: it agrees with it except that it counts the school bag
/// among the foods, where the pickup sensor has the tuna. The start-up roster and the gate hand a student's bag over with it.
/// </summary>
public static class IssuedCode
{
    public const ItemCode Bag = (ItemCode)14;
}
