/*
 * Builds the loading screen and the sky backdrop beneath it. Build starts from Backdrop, which
 * paints the sky, blossoms and logo, then hides the panel and lays a card of keys over it.
 * Backdrop is public and leaves its panel as created, so that another screen can use the same
 * picture.
 */
namespace Homeroom.Content.Panels;

/// <summary>Covers the screen while the cast is made, and uses the time to show the keys.</summary>
static class LoadingPanel
{
    const int Blossoms = 26;
    const float ColumnWidth = 200;

    /// <summary>
    /// The key names come from KeyBindings and are read once, when this table is made. The card has
    /// room for eight entries, in two rows of four.
    /// </summary>
    static readonly (string Key, string Meaning)[] Keys =
    [
        ("WASD", "Move"),
        ("Right mouse", "Look"),
        (KeyOf(PadButton.A), "(A) Talk, take"),
        (KeyOf(PadButton.B), "(B) Crouch"),
        (KeyOf(PadButton.X), "(X) Attack"),
        (KeyOf(PadButton.Y), "(Y) Call out"),
        (KeyOf(PadButton.L), "(L) Info"),
        (KeyOf(PadButton.HeldR), "Hold to fly"),
    ];

    public static SceneObject Build(SceneObject canvas)
    {
        SceneObject panel = Backdrop(canvas, "LoadingPanel");
        panel.Active = false;
        panel.Label("Text", Placement.Centre(0, 0, 300, 40), "Getting ready for school...", 22, TextAlign.Centre);

        // Four columns and 20 units of margin at each side make it 840 wide.
        SceneObject card = panel.Shape("Keys", Placement.Centre(0, -150, 4 * ColumnWidth + 40, 150), Theme.Paper, Theme.Card).Object;
        foreach ((int index, (string key, string meaning)) in Keys.Index())
        {
            // Index 5 falls in column 5 % 4 = 1 and row 5 / 4 = 1, so it sits at 220,78.
            SceneObject entry =
                card.Element(meaning, Placement.TopLeft(20 + index % 4 * ColumnWidth, 16 + index / 4 * 62, ColumnWidth, 56));
            // The cap widens with its text: 52 for "WASD", 108 for "Right mouse".
            entry.KeyCap(Placement.Top(0, 2, 20 + 8 * key.Length, 24), key);
            entry.Label("Meaning", Placement.Band(28, 26), meaning, align: TextAlign.Centre);
        }
        return panel;
    }

    /// <summary>The game's name on a dawn sky, over the whole screen.</summary>
    public static SceneObject Backdrop(SceneObject canvas, string name)
    {
        SceneObject panel = canvas.Card(name, Placement.Full, Colour.Hex(0x8FD0F7), new CardStyle()).Object;
        panel.Picture("Dawn", Placement.Full, Sprites.RisingFade, Colour.Hex(0xFFE6EF));
        ScatterBlossoms(panel);
        TitlePanel.Logo(panel, Placement.Centre(10, 130, 400, 150));
        return panel;
    }

    static string KeyOf(PadButton button) => $"{KeyBindings.KeyOf(button)}";

    /// <summary>They line both sides and leave the middle clear.</summary>
    static void ScatterBlossoms(SceneObject panel)
    {
        // The fixed seed repeats the same scatter at each build. An added or moved draw from it
        // shifts the blossoms that follow.
        var random = new Random(4);
        for (int i = 0; i < Blossoms; i++)
        {
            float inwards = random.NextSingle() * 0.15f;
            // Even ones go left and odd ones right, within 15% of the edge. Each has its own band,
            // 1/26 of the height, so they spread evenly from end to end.
            var anchor = new Vector2(i % 2 == 0 ? inwards : 1 - inwards, (i + random.NextSingle()) / Blossoms);
            // Half the size: 2 to 5 times 8, as the upper bound is excluded, which makes squares
            // of 32 to 80 centred on the anchor.
            var reach = new Vector2(random.Next(2, 6) * 8);
            panel.Picture("Blossom", new Placement(anchor, anchor, -reach, reach), Sprites.Blossom, Colour.White with { A = 0.85f });
        }
    }
}
