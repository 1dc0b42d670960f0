using System.Reflection;

namespace Homeroom.Game;

/// <summary>
/// Items are recognised by their exact object names. Every list and look-up here is drawn from the rows of <see cref="ItemCode"/>.
/// </summary>
public static class ItemNames
{
    /// <summary>One item as its row in <see cref="ItemCode"/> describes it.</summary>
    public sealed record Row(ItemCode Code, string Name, ItemTraits Traits)
    {
        public bool Is(ItemTraits trait) => (Traits & trait) == trait;

        /// <summary>The template that makes a new one.</summary>
        public string Path => Is(ItemTraits.Food) ? $"foods/{Name}" : Name;
    }

    /// <summary>Every item, in the order of its number.</summary>
    public static readonly Row[] All =
    [
        .. from field in typeof(ItemCode).GetFields(BindingFlags.Public | BindingFlags.Static)
           let row = field.GetCustomAttribute<ItemAttribute>()
           where row != null
           let code = (ItemCode)field.GetValue(null)!
           orderby code
           select new Row(code, row.Name, row.Traits),
    ];

    /// <summary>The pickup sensor's three tables: a name's place in its table is its number less 0, 100 or 200.</summary>
    public static readonly string[] foods = NamesFrom(0), weapons = NamesFrom(100), items = NamesFrom(200);

    /// <summary>Hat number n is entry n - 1.</summary>
    public static readonly string[] hats = ["ArmyHat", "CapHat", "CowboyHat", "EarFlapsHat", "WinterHat"];

    /// <summary>The foods that the school's clerk sells and the café serves, in the order of their numbers.</summary>
    public static readonly ItemCode[] Sold = [.. Having(ItemTraits.Sold)];

    static readonly Dictionary<string, ItemCode> codes = All.ToDictionary(row => row.Name, row => row.Code);
    static readonly Dictionary<ItemCode, Row> rows = All.ToDictionary(row => row.Code);

    public static ItemCode CodeOf(string name) => codes.GetValueOrDefault(name, ItemCode.None);

    /// <summary>The row of an item; none for <see cref="ItemCode.None"/> or a number without a row.</summary>
    public static Row? Of(ItemCode code) => rows.GetValueOrDefault(code);

    public static string NameOf(ItemCode code) => rows[code].Name;

    /// <summary>The template that makes a new one of this item.</summary>
    public static string PathOf(ItemCode code) => rows[code].Path;

    /// <summary>The thing bears the name of an item with this trait.</summary>
    public static bool Is(string name, ItemTraits trait) => Of(CodeOf(name))?.Is(trait) == true;

    public static IEnumerable<ItemCode> Having(ItemTraits trait) => from row in All where row.Is(trait) select row.Code;

    /// <summary>One of the foods that the shops and the café sell.</summary>
    public static ItemCode DrawFood() => Sold[Rng.Between(0, Sold.Length - 1)];

    static string[] NamesFrom(int first) => [.. from row in All where (int)row.Code >= first && (int)row.Code < first + 100 select row.Name];
}
