/*
 * Cross-checks the item table against what refers to an item by name: the two lookups from name to
 * number, the templates, the texts and the café counter. The second test fills the language tables
 * first, since its loop reads them, and gathers its complaints in one list that must be empty at
 * the end, so that a single run can report many gaps. LacksOfName feeds that list with what is
 * wrong in the names the player reads. The third test compares traits with a running world.
 */
using Homeroom.Game;
using Homeroom.Content.Texts;
using Homeroom.Content.Things;
using static Homeroom.Game.ItemTraits;

namespace Homeroom.Content.Tests;

public class ItemTableTests
{
    /// <summary>
    /// Case matters in both lookups: "Cola" is found and "cola" is not, while "chair" and "Chair"
    /// are two different items. Tuna, which only the sensor numbers, must give None from the
    /// manager.
    /// </summary>
    [Fact]
    public void TheSensorAndTheManagerNumberNamesEachInTheirOwnWay()
    {
        (string Name, ItemCode Sensor, ItemCode Manager)[] cases =
        [
            ("Cola", ItemCode.Cola, ItemCode.Cola), ("medicine", ItemCode.Medicine, ItemCode.Medicine),
            ("bag", ItemCode.Bag, IssuedCode.Bag), ("Tuna", ItemCode.Tuna, ItemCode.None), ("Shark", ItemCode.Shark, ItemCode.None),
            ("chair", ItemCode.LooseChair, ItemCode.LooseChair), ("Chair", ItemCode.Seat, ItemCode.Seat),
            ("notepc", ItemCode.Laptop, ItemCode.Laptop), ("UZI", ItemCode.Uzi, ItemCode.None), ("flamegun", ItemCode.FlameGun, ItemCode.None),
            ("vaulting horse", ItemCode.VaultingHorse, ItemCode.VaultingHorse), ("Ski", ItemCode.Ski, ItemCode.None),
            ("cola", ItemCode.None, ItemCode.None), ("Hat", ItemCode.None, ItemCode.None),
        ];

        Assert.Equal(cases.Select(row => (row.Name, row.Sensor, row.Manager)),
            cases.Select(row => (row.Name, ItemNames.CodeOf(row.Name), Main.getItemNo(row.Name))));
        // The bag is the one item with two numbers, 14 from the manager and 204 from the sensor,
        // so neither may be used for the other.
        Assert.Equal([14, 204], new[] { (int)IssuedCode.Bag, (int)ItemCode.Bag });
    }

    [Fact]
    public void EveryRowHasItsNumberInOrderAndATemplateThatBearsItsName()
    {
        using GameSession session = GameSession.Start();
        SpanishTable.Register();
        ThingNames.Register();
        Main.loadMultiLang();
        List<string> lacks = [];
        foreach (ItemCode code in Enum.GetValues<ItemCode>().Where(code => code != ItemCode.None))
        {
            if (ItemNames.Of(code) is not { } row)
            {
                lacks.Add($"{code} has no [Item] row");
                continue;
            }
            // Whole division drops the last two digits, so 204 belongs to group 200.
            int group = (int)code / 100 * 100;
            // The first number of a hundred needs no predecessor; 204 calls for 203.
            if (!Enum.IsDefined((ItemCode)((int)code - 1)) && (int)code != group)
                lacks.Add($"{code} is not the next number of its group: {(int)code - 1} is missing");
            if ((row.Traits & (Drink | Gift | Sold)) != 0 && !row.Is(Food))
                lacks.Add($"{code} is drunk, given or sold, but not marked as food");
            if (row.Is(Food) && group != 0)
                lacks.Add($"{code} is food, but not numbered among the foods");
            if (!Main.MultiLang.ContainsKey(row.Name))
                lacks.Add($"{code} has no Spanish name in src/Content/Texts/Spanish/things.txt");
            if (code != ItemCode.ShopGoods)
                lacks.AddRange(LacksOfName(code, row.Name));
            if (code == ItemCode.ShopGoods)
                continue; // goods on display are made by the shop, each from the template of what it sells
            // The path is looked up before loading, so an unknown one becomes a complaint in the
            // list.
            if (!Templates.Paths.Contains(row.Path))
                lacks.Add($"{code} has no template at \"{row.Path}\"");
            else if (Templates.Load(row.Path).Name != row.Name)
                lacks.Add($"{code}: the template at \"{row.Path}\" is named \"{Templates.Load(row.Path).Name}\", not \"{row.Name}\"");
        }
        // The same check in the other direction, from the drawn foods back to the table.
        foreach (string path in Props.ItemPaths.Where(path => path.StartsWith("foods/")))
        {
            if (ItemNames.CodeOf(Templates.Load(path).Name) == ItemCode.None)
                lacks.Add($"\"{path}\" is drawn but has no row in {nameof(ItemCode)}");
        }
        Assert.Empty(lacks);
    }

    /// <summary>What the player calls the thing, in each text set: a name in src/Content/Texts/Names/things.txt, with its Spanish.</summary>
    static IEnumerable<string> LacksOfName(ItemCode code, string name)
    {
        // The Spanish table is keyed by the name from the second set, so only that pass looks
        // there.
        foreach (bool secondSet in (bool[])[false, true])
        {
            Main.English = secondSet;
            string called = Main.Called(name);
            // Getting the key back counts as having no name, so a text equal to its key is
            // reported too.
            if (called == name)
                yield return $"{code} has no name of its own in src/Content/Texts/Names/things.txt";
            else if (secondSet && !Main.MultiLang.ContainsKey(called))
                yield return $"{code}: its name \"{called}\" has no Spanish in src/Content/Texts/Spanish/things.txt";
        }
        // An iterator reaches this line only when it is read to the end, as AddRange does; a
        // caller that stopped early would leave the second set switched on.
        Main.English = false;
    }

    [Fact]
    public void EveryFoodThatIsSoldIsOnTheCafeCounterAndCanBeGivenToAGhost()
    {
        using var world = new World();
        List<string> dishes = [.. Scene.FindAllByTag("CafeFood").Select(dish => dish.Name)];
        foreach (ItemNames.Row row in ItemNames.All)
        {
            // Rows that are not sold pass here; the check after the loop covers dishes that nobody
            // orders.
            world.Check(!row.Is(Sold) || dishes.Contains(row.Name), $"{row.Code} is sold but not served in the café");
            world.Check(row.Is(Gift) == Main.IsGift(row.Name), $"{row.Code}: a ghost's gift is {Main.IsGift(row.Name)}");
        }
        world.Check(dishes.All(dish => ItemNames.Is(dish, Sold)), $"the café serves what nobody orders: {string.Join(", ", dishes)}");
    }
}
