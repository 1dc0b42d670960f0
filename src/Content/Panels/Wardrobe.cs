/*
 * Builds the title's wardrobe card: a scrolling grid with one tile for each entry of Items, each
 * with a lock mark in its corner. The pictures are drawn in code by the methods at the end, which
 * paint on a small grid from back to front, so the order of their calls decides what covers what.
 * Build returns the lock marks in table order, and so the caller can tell by position which item a
 * mark belongs to.
 */
namespace Homeroom.Content.Panels;

/// <summary>The title's list of unlockable items, "MorePanel".</summary>
static class Wardrobe
{
    const int Columns = 4;

    /// <summary>
    /// Tile tints its picture with the look's IconTint; white lets these many-coloured pictures
    /// keep their own colours.
    /// </summary>
    static readonly ButtonLook Look = Theme.Soft with { IconTint = Colour.White };
    /// <summary>
    /// Dark and Rose must stay above Items: static fields are set in the order of the text, and the
    /// table's pictures would otherwise be given colours that are not yet set.
    /// </summary>
    static readonly Colour Dark = Palette.Black;
    static readonly Colour Skin = Colour.Hex(0xFFDFC8);
    static readonly Colour Rose = Colour.Hex(0xB83A5E);

    /// <summary>In the order of their item numbers, from 2.</summary>
    static readonly (string Name, string Caption, Texture Picture)[] Items =
    [
        ("NekoMimi01", "Cat ears", Ears(Dark)),
        ("NekoMimi02", "White ears", Ears(Colour.White)),
        ("SatomiHair01", "Satomi hair", Hair(Palette.Brown, length: 17)),
        ("BlackBlue", "Black, blue", Blazer(Dark, Palette.Blue)),
        ("Black", "Black", Blazer(Dark, Rose)),
        ("BlackPink", "Black, pink", Blazer(Dark, Palette.Pink)),
        ("BlackWhite", "Black, white", Blazer(Dark, Palette.Steel)),
        ("PinkBlue", "Pink, blue", Blazer(Palette.Pink, Palette.Blue)),
        ("Pink", "Pink", Blazer(Palette.Pink, Rose)),
        ("Green", "Green", Blazer(Palette.DarkLeaf, Palette.Gold)),
        ("Rose", "Rose", Blazer(Rose, Palette.Cream)),
        ("Stripe_B", "Blue stripes", Blazer(Colour.Hex(0x4A6AA5), Palette.Navy, stripes: Palette.Sky)),
        ("Stripe_B&W", "Pinstripes", Blazer(Dark, Palette.Red, stripes: Palette.White)),
        ("SkyBlue", "Sky blue", Blazer(Palette.Sky, Palette.Navy)),
        ("Headphone", "Headset 1", Headphones(Palette.Red)),
        ("Headphone (1)", "Headset 2", Headphones(Palette.Blue)),
        ("Headphone (2)", "Headset 3", Headphones(Palette.Pink)),
        ("Headphone (3)", "Headset 4", Headphones(Palette.Green)),
        ("Headphone (4)", "Headset 5", Headphones(Palette.Yellow)),
        ("Headphone (5)", "Headset 6", Headphones(Palette.Purple)),
        ("AmberHair", "Amber hair", Hair(Colour.Hex(0xF0A845), length: 21)),
        ("helmet", "Helmet", Helmet()),
        ("HairBand", "Hair band", Hair(Palette.Brown, length: 17, band: Palette.Red)),
        ("RuzavuHair", "Ruzavu hair", Hair(Colour.Hex(0xB9C6E4), length: 15)),
        ("VedirHair", "Vedir hair", Hair(Colour.Hex(0xC79BE0), length: 22)),
        ("LongSkirt", "Long skirt", Skirt()),
        ("zHair1", "Wild hair 1", Hair(Colour.Hex(0x7D9079), length: 16)),
        ("zHair2", "Wild hair 2", Hair(Colour.Hex(0x45405C), length: 21)),
        ("PoliceCap", "Police cap", PoliceCap()),
    ];

    /// <summary>Builds the card and returns the items' lock marks, in order.</summary>
    public static UiImage[] Build(SceneObject title, Placement placement)
    {
        SceneObject card = title.Card("MorePanel", placement, Theme.Paper, Theme.Card).Object;
        card.Heading("Heading", Placement.Band(10, 28, 18), "Wardrobe");
        card.Note("Note", Placement.Band(10, 28, 18), "Click to unlock or wear", TextAlign.Right);
        SceneObject content = card.List(Placement.Inset(16, 42, 10, 14), rowHeight: 76, Columns).Content;
        // The spread runs the lazy Select once, in order, so mark i belongs to item number i + 2:
        // the cat ears, number 2, are at index 0 and the police cap, number 30, is at index 28.
        // Inserting an entry shifts all the numbers after it.
        return [.. Items.Select(item => AddItem(content.Element(item.Name, Placement.Full), item.Caption, item.Picture))];
    }

    static UiImage AddItem(SceneObject cell, string caption, Texture picture)
    {
        SceneObject button = cell.Tile("Button", Placement.Full, caption, picture, Look, iconSize: 44, size: 12).Object;
        // The mark is a child of the button and, as a Picture, does not catch the pointer, so a
        // click on it still reaches the button.
        return button.Picture("Lock", Placement.TopRight(4, 4, 18, 18), Sprites.Locked);
    }

    /// <summary>
    /// The band and ears are first drawn in faint ink with wider strokes, then again in the fur's
    /// colour. Of the 2.6 stroke under the 1.8 one, 0.4 shows on each side as an outline, which
    /// keeps white ears visible on pale paper.
    /// </summary>
    static Texture Ears(Colour fur) => Icons.OnGrid(painter => painter
        .Path("M4 21 C3 7 21 7 20 21", Theme.FaintInk, 2.6f)
        .Path("M3.5 14 L3 3 L11 10 Z M20.5 14 L21 3 L13 10 Z", Theme.FaintInk, 0.9f)
        .Path("M4 21 C3 7 21 7 20 21", fur, 1.8f)
        .Path("M3.5 14 L3 3 L11 10 Z M20.5 14 L21 3 L13 10 Z", fur)
        .Path("M5 11.5 L4.7 6.5 L8.4 9.7 Z M19 11.5 L19.3 6.5 L15.6 9.7 Z", Palette.Pink));

    /// <summary>
    /// The darker back hair goes first, then the face, then the fringe over the forehead. The
    /// length is the height on the grid, counted downwards, where the side hair ends: at 15 the
    /// chin, at 19.3, stands out below the hair, while at 22 the hair hangs behind it. Without a
    /// band colour the last path leaves nothing to see.
    /// </summary>
    static Texture Hair(Colour hair, float length, Colour band = default) => Icons.OnGrid(painter => painter
        .Path($"M3 {length} Q2 1.5 12 1.5 Q22 1.5 21 {length} Q12 {length + 2} 3 {length} Z", hair.Shaded(0.8f))
        .Ellipse(12, 12.5f, 6.3f, 6.8f, Skin)
        .Path("M4.6 13 Q3.5 2.5 12 2.5 Q20.5 2.5 19.4 13 L16.5 8.5 L14.5 10.5 L12 8 L9.5 10.5 L7.5 8.5 Z", hair)
        .Ellipse(9.3f, 13.2f, 0.9f, 1.3f, Theme.Ink)
        .Ellipse(14.7f, 13.2f, 0.9f, 1.3f, Theme.Ink)
        .Path("M11 16.4 q1 .8 2 0", Rose, 0.5f)
        .Path("M4.3 9 Q12 -.5 19.7 9", band, 1.8f));

    /// <summary>
    /// Stripes come straight after the cloth so that shirt, tie and buttons lie over them. The two
    /// inner stripes start at 13, beside the tip of the shirt's V, and the buttons sit below that
    /// tip, which is at 14.
    /// </summary>
    static Texture Blazer(Colour cloth, Colour tie, Colour stripes = default) => Icons.OnGrid(painter => painter
        .Path("M9 2.5 L4 4.5 L1.5 19 L5 19.5 L6 12 V22 H18 V12 L19 19.5 L22.5 19 L20 4.5 L15 2.5 Z", cloth)
        .Path("M7.5 5 V21.5 M10.3 13 V21.5 M13.7 13 V21.5 M16.5 5 V21.5", stripes, 0.5f)
        .Path("M8.7 2.5 H15.3 L12 14 Z", Palette.White)
        .Path("M10.8 3.5 H13.2 L12.6 5.5 L13.4 10 L12 13 L10.6 10 L11.4 5.5 Z", tie)
        .Circle(12, 16, 0.7f, Palette.Gold)
        .Circle(12, 19, 0.7f, Palette.Gold));

    /// <summary>
    /// The shells are painted last and cover the outer unit of each cushion, from 6 to 7 on the
    /// left, which leaves two units of cushion showing. Both sides mirror about x = 12.
    /// </summary>
    static Texture Headphones(Colour shell) => Icons.OnGrid(painter => painter
        .Path("M4.5 14 C3.5 0 20.5 0 19.5 14", Palette.Charcoal, 2)
        .Rect(6, 11.5f, 3, 10, Palette.Charcoal, radius: 1.5f)
        .Rect(15, 11.5f, 3, 10, Palette.Charcoal, radius: 1.5f)
        .Rect(2, 12.5f, 5, 8, shell, radius: 2.2f)
        .Rect(17, 12.5f, 5, 8, shell, radius: 2.2f));

    /// <summary>
    /// The chin strap starts at 15, above the shell's lower edge at 16, so the shell painted over
    /// it hides its ends.
    /// </summary>
    static Texture Helmet() => Icons.OnGrid(painter => painter
        .Path("M6 15 Q12 27 18 15", Palette.Brown, 1.2f)
        .Path("M1.5 16 L3.5 13.5 C3.5 .5 20.5 .5 20.5 13.5 L22.5 16 Z", Colour.Hex(0x66784A))
        .Line(4, 12.5f, 20, 12.5f, Colour.Hex(0x485634), 1.4f));

    static Texture Skirt() => Icons.OnGrid(painter => painter
        .Path("M8 2 H16 L21 21 Q12 24 3 21 Z", Palette.Navy)
        .Path("M8 4.5 H16 M9.5 5 L7.5 21.5 M12 5 V22 M14.5 5 L16.5 21.5", Palette.Navy.Shaded(1.3f), 0.6f));

    /// <summary>
    /// Crown, band and peak overlap by half a unit, so no gap shows between them.
    /// </summary>
    static Texture PoliceCap() => Icons.OnGrid(painter => painter
        .Path("M5 13 L1.5 8.5 Q12 1.5 22.5 8.5 L19 13 Z", Palette.Navy)
        .Rect(5, 12.5f, 14, 3, Palette.Gold)
        .Path("M5 15 H19 L20 17.5 Q12 22.5 4 17.5 Z", Dark)
        .Circle(12, 9, 1.9f, Palette.Gold));
}
