/*
 * Builds the hidden "Move" window: a grid of places on the left, and tiles for time, weather and
 * extras on the right. Build makes the window first, because the helpers hang their headings and
 * buttons on it. In the three tables an entry's number goes only into its button's name, while its
 * position in the table decides where the button stands. No clicks are handled here; Build hands
 * back the weather stepper and the four extras for other code to work.
 */
namespace Homeroom.Content.Panels;

/// <summary>
/// The travel panel's controls that components of their own work: the weather picker and the offers that need no pickup.
/// </summary>
public sealed record TravelExtras(Stepper Weather, UiButton Weapon, UiButton SmartLook, UiButton Sea, UiButton Room);

/// <summary>"Move": places on the left; time, weather and offers on the right.</summary>
static class TravelPanel
{
    /// <summary>
    /// 646 + 432 = 1078, which leaves 22 of the window's 1100 free. Sections, steppers and extras
    /// all end on that line, so change these together with the window's width.
    /// </summary>
    const float RightColumn = 646;
    const float RightWidth = 432;
    const float Gap = 8;

    /// <summary>
    /// The 17 entries fill six rows, the last ending at 114 + 5 * 77 + 69 = 568 of the window's
    /// 590. There is room for one more; a 19th would start a seventh row and run out of the window.
    /// </summary>
    static readonly (int Number, string Caption, Texture Icon)[] Places =
    [
        (2, "my Seat", Icons.Chair), (24, "Gate", Icons.Gate), (27, "my House", Icons.House), (22, "Shop", Icons.Bag),
        (35, "Teacher\nRoom", Icons.Book), (48, "Infirmary", Icons.Cross), (32, "Computer\nRoom", Icons.Monitor),
        (34, "Dressing\nRoom", Icons.Shirt), (4, "Roof Top", Icons.Roof), (41, "Gym", Icons.Ball), (3, "Tennis Court", Icons.Racket),
        (5, "Pool", Icons.Ladder), (33, "Karate", Icons.Belt), (56, "Incinerator", Icons.Flame), (47, "Cafe", Icons.Cup),
        (50, "Sea", Icons.Waves), (51, "Mountain", Icons.Mountain),
    ];

    /// <summary>
    /// These tiles, the weather tiles, the time arrows and the close button are all direct children
    /// of the window, so their numbers must differ from one another.
    /// </summary>
    static readonly (int Number, string Caption, Texture Icon)[] Times =
        [(28, "Lunch", Icons.Cutlery), (29, "Club time", Icons.Racket), (30, "After school", Icons.Sunset), (19, "Next day", Icons.Moon)];

    static readonly (int Number, string Caption, Texture Icon)[] Weathers =
    [
        (52, "Sunny", Icons.Sun), (53, "Storm", Icons.Storm), (54, "Rain", Icons.Rain), (55, "Showers", Icons.Umbrella),
        (57, "Snow", Icons.Snow),
    ];

    public static TravelExtras Build(SceneObject canvas)
    {
        SceneObject window = canvas.Window("Move", 1100, 590, "Travel", Icons.Pin);
        window.CloseButton("Button18", "Return to Game", 236);
        window.ChoiceHint(240);
        AddPlaces(window);

        // 878, so a stepper ends at 1078 and starts clear of its section's heading, which ends at
        // 646 + 220 = 866.
        float stepperLeft = RightColumn + RightWidth - 200;
        AddSection(window, "Text (1)", "Time", Theme.HeaderHeight, Times);
        window.Stepper(stepperLeft, Theme.HeaderHeight + 2, 200, "Button49", "TopButtons/Time/Buttons/TimeName", "Button16", "± 1 hour");
        AddSection(window, "Text (2)", "Weather", 238, Weathers);
        // The group is as large as the window, so the same coordinates hold inside it, and the
        // plain names "Left" and "Right" stay out of the window's own children.
        Stepper weather = window.Group("TopButtons/Weather").Stepper(stepperLeft, 240, 200, "Left", "WeatherName", "Right", "晴天");

        SceneObject extras = window.Group("Extras");
        extras.Heading("Heading", Placement.TopLeft(RightColumn, 410, RightWidth, Theme.RowHeight), "Extras");
        return new TravelExtras(
            weather,
            Extra(extras, 0, "Weapon", "Get a weapon", Icons.Sword),
            Extra(extras, 1, "SmartLook", "Model pupil look", Icons.Glasses),
            Extra(extras, 2, "Sea", "Open the sea", Icons.Waves),
            Extra(extras, 3, "Room", "Open the room", Icons.Door));
    }

    static void AddPlaces(SceneObject window)
    {
        const int columns = 3;
        const float width = 194;
        const float height = 69;
        window.Heading("Text", Placement.TopLeft(Theme.Margin, Theme.HeaderHeight + 2, 300, Theme.RowHeight), "Places");
        SceneObject places = window.Group("ToolPanel/MovePanel");
        foreach ((int index, (int number, string caption, Texture icon)) in Places.Index())
        {
            // The integer division comes before the multiplication: index 16 gives column 1 and
            // row 5.
            var place =
                Placement.TopLeft(Theme.Margin + index % columns * (width + Gap), 114 + index / columns * (height + Gap), width, height);
            places.Button($"Button{number}", place, caption, icon: icon, size: 18, iconSize: 32);
        }
    }

    static void AddSection(SceneObject window, string name, string heading, float y, (int Number, string Caption, Texture Icon)[] tiles)
    {
        // Adding one gap before dividing allows for the last tile having none after it: four tiles
        // are 440 / 4 - 8 = 102 wide, five are 80, and both rows end at 1078.
        float width = (RightWidth + Gap) / tiles.Length - Gap;
        window.Heading(name, Placement.TopLeft(RightColumn, y + 2, 220, Theme.RowHeight), heading);
        foreach ((int index, (int number, string caption, Texture icon)) in tiles.Index())
        {
            var place = Placement.TopLeft(RightColumn + index * (width + Gap), y + 48, width, 100);
            window.Tile($"Button{number}", place, caption, icon, Theme.Soft, iconSize: 50, size: 15);
        }
    }

    static UiButton Extra(SceneObject extras, int index, string name, string caption, Texture icon)
    {
        const float width = (RightWidth - Gap) / 2;
        // Two to a row: index 3 goes to column 1, row 1, at 866 across and 514 down.
        return extras.Button(
            name, Placement.TopLeft(RightColumn + index % 2 * (width + Gap), 452 + index / 2 * 62, width, 54), caption, icon: icon);
    }
}
