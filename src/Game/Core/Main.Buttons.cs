namespace Homeroom.Game;

// Ties every menu button to the one dispatcher.
public sealed partial class Main
{
    /// <summary>The rows of the unlockable items, from <see cref="LockItemNo.CatEars"/> on.</summary>
    public static readonly string[] LockItemRows =
    [
        "NekoMimi01", "NekoMimi02", "SatomiHair01", "BlackBlue", "Black", "BlackPink", "BlackWhite", "PinkBlue", "Pink", "Green", "Rose",
        "Stripe_B", "Stripe_B&W", "SkyBlue", "Headphone", "Headphone (1)", "Headphone (2)", "Headphone (3)", "Headphone (4)",
        "Headphone (5)", "AmberHair", "helmet", "HairBand", "RuzavuHair", "VedirHair", "LongSkirt", "zHair1", "zHair2", "PoliceCap",
    ];

    /// <summary>Where "Button1", "Button2" and so on are looked for, and up to which number.</summary>
    static readonly (string Parent, ButtonGroup Group, int Last)[] numberedButtons =
    [
        ("TopMenu", ButtonGroup.TopMenu, 21),
        ("SetupMenu", ButtonGroup.SetupMenu, 70),
        ("Game", ButtonGroup.Game, 10),
        ("Kakunin", ButtonGroup.Kakunin, 10),
        ("Mission", ButtonGroup.Mission, 1),
        ("SmartPhone", ButtonGroup.SmartPhone, 10),
        ("Move", ButtonGroup.Move, 70),
        ("Move/ToolPanel/MovePanel", ButtonGroup.Move, 70),
    ];

    /// <summary>Hidden buttons are bound too, so that they work once they are shown.</summary>
    void BindButtons()
    {
        foreach ((string path, ButtonGroup group, int number) in BoundButtons())
            Bind(path, group, number);
    }

    /// <summary>Where each button that is tied to the dispatcher is looked for, and the code that it sends.</summary>
    public static IEnumerable<(string Path, ButtonGroup Group, int Number)> BoundButtons()
    {
        foreach ((string parent, ButtonGroup group, int last) in numberedButtons)
        {
            for (int number = 1; number <= last; number++)
                yield return ($"{parent}/Button{number}", group, number);
        }
        foreach ((int index, string row) in LockItemRows.Index())
            yield return ($"TopMenu/MorePanel/ScrollView/Content/{row}/Button", ButtonGroup.MorePanel, index + (int)LockItemNo.CatEars);

        for (int index = 0; index < 3 && !iOS; index++)
        {
            yield return ($"Chat/{Numbered("Button", index)}", ButtonGroup.Chat, index + 1);
            yield return ($"Ghost/{Numbered("Button", index)}", ButtonGroup.Ghost, index + 1);
        }
    }

    void Bind(string path, ButtonGroup group, int number) => Widget(path)?.Get<UiButton>()?.AddListener(() => onButtonClick(group, number));
}

/// <summary>The first half of a button's code: the panel it is on.</summary>
public enum ButtonGroup
{
    /// <summary>The HUD.</summary>
    Game = 0,
    TopMenu = 1,
    SetupMenu = 2,

    /// <summary>The confirmation.</summary>
    Kakunin = 3,
    Mission = 4,
    SmartPhone = 5,
    CallContact = 6,
    ContactTimeline = 7,

    /// <summary>The unlockable items.</summary>
    MorePanel = 8,
    DeleteContact = 9,
    Chat = 10,
    Ghost = 11,
    Move = 12,
}
