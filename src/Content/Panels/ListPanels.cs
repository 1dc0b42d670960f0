/*
 * Lays out the two list windows and registers the recipes for the rows that fill them.
 * RegisterRows only stores the recipes under "Node" and "Node2"; the Build methods make the
 * windows with empty lists. Both kinds of row get their base from Furnish, which keeps the text
 * clear of whatever stands at the right.
 */
namespace Homeroom.Content.Panels;

/// <summary>The two windows that are lists, "Mission" and "SmartPhone", and the templates of their rows.</summary>
public static class ListPanels
{
    const float ActionWidth = 74;

    /// <summary>
    /// In order from left to right. Its length also sets the text margin of the rows, so a new
    /// action makes its own room.
    /// </summary>
    static readonly (string Name, Texture Icon)[] ContactActions =
        [("Call", Icons.Phone), ("Timeline", Icons.Clock), ("Delete", Icons.Bin)];

    public static void RegisterRows()
    {
        Templates.Register("Node", row => Furnish(row, rightMargin: 14));
        Templates.Register("Node2", row =>
        {
            // Three actions give 3 * 78 + 10 = 244: the buttons with their gaps, and some air
            // before the text.
            Furnish(row, rightMargin: ContactActions.Length * (ActionWidth + 4) + 10);
            foreach ((int index, (string name, Texture icon)) in ContactActions.Index())
            {
                // Counted from the right edge, so the last action sits at 4 and the first at 4 + 2
                // * 78 = 160.
                var place = Placement.Right(4 + (ContactActions.Length - 1 - index) * (ActionWidth + 4), ActionWidth, 48);
                // The name serves as both the object's name and its caption, so a new wording
                // renames the object too.
                row.Tile(name, place, name, icon, Theme.Soft, iconSize: 18, size: 12);
            }
        });
    }

    internal static void BuildMissions(SceneObject canvas)
    {
        SceneObject window = canvas.Window("Mission", 820, 616, "Missions", Icons.Flag);
        window.CloseButton("Button1");
        window.Label("Text", Placement.Band(Theme.HeaderHeight - 4, 30, Theme.Margin), "", Theme.HeadingSize, colour: Theme.Accent);
        window.List(Placement.Inset(Theme.Margin, 100, 14, Theme.Margin), rowHeight: 40);
    }

    internal static void BuildPhone(SceneObject canvas)
    {
        const float width = 700;
        // Half of what the margins and a gap of 8 leave, so that the two tabs fill the row.
        const float half = (width - 2 * Theme.Margin - 8) / 2;
        SceneObject window = canvas.Window("SmartPhone", width, 616, "Phone", Icons.Phone);
        window.CloseButton("Button1");
        window.ChoiceHint(200);
        window.Button("Button2", Placement.TopLeft(Theme.Margin, Theme.HeaderHeight + 2, half, 44), "Contacts", icon: Icons.Person);
        window.Button("Button3", Placement.TopRight(Theme.Margin, Theme.HeaderHeight + 2, half, 44), "My timeline", icon: Icons.Clock);
        window.List(Placement.Inset(Theme.Margin, 124, 14, 44), rowHeight: 56);
        window.Note("Note", Placement.Bottom(0, 12, width - 40, 24), "Swap contacts while you talk to someone.", TextAlign.Centre);
    }

    static void Furnish(SceneObject row, float rightMargin)
    {
        row.Add<UiRect>();
        row.Add(new UiImage { Colour = Theme.Well, Style = Theme.Row });
        row.Label("Text", Placement.Inset(14, 2, rightMargin, 2), "");
    }
}
