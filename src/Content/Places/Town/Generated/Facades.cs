/*
 * Paints the windows and doors of all house fronts into one cut-out texture and puts pieces of it
 * on walls. Paint goes through the kinds and storeys, PaintStorey draws one cell and Window one
 * window in it. Dress, which TownHouse calls for each side of a house, shows the cells of one
 * column from the ground up. Painting and showing must agree on the cell sizes and on the Facade's
 * number.
 */
namespace Homeroom.Content.Places;

/// <summary>
/// The number of a kind is its column in the texture. Five columns of 400 take 2000 of the 2048
/// pixels, so a sixth needs a wider texture or narrower columns.
/// </summary>
enum Facade
{
    Plain,
    Door,
    Balconies,
    Shop,
    Office,
}

/// <summary>Doors and windows on one see-through sheet, a column for each kind of wall, so that a wall takes one quad.</summary>
static class Facades
{
    public const float Storey = 3;

    /// <summary>
    /// The tallest wall that Dress can cover, since a ninth storey would reach above the texture.
    /// </summary>
    const int Storeys = 8;
    const int Row = 128;
    const int Column = 400;
    const int Width = 2048;

    static readonly Material Material = new()
    {
        Name = nameof(Facades),
        Texture = Painter.Texture(Width, Storeys * Row, Paint, repeats: false),
        Transparency = Transparency.Cutout,
        NightGlow = Palette.Lamplight,
    };

    /// <summary>Puts windows on the wall that lies <paramref name="reach"/> from the origin towards <paramref name="facing"/>.</summary>
    public static void Dress(MeshBuilder mesh, Facade kind, Vector3 facing, float reach, float width, int storeys)
    {
        // Keeps the sheet just in front of the wall, so that the two don't flicker through each
        // other.
        const float Proud = 0.06f;
        // Left, top, right and bottom as parts of the texture. A shop of 2 storeys takes x from
        // 1200 to 1600 pixels and y from 0.75 to 1, the two lowest rows.
        var area = new Vector4((float)kind * Column / Width, 1 - (float)storeys / Storeys, ((float)kind + 1) * Column / Width, 1);
        mesh.Use(Material).Paint(Colour.White)
            .Quad(facing * (reach + Proud) + Vector3.Up * storeys * Storey / 2, new(width, storeys * Storey), facing, area);
    }

    static void Paint(Painter painter)
    {
        painter.Fill(Finishes.Nothing);
        foreach (Facade kind in Enum.GetValues<Facade>())
        {
            for (int storey = 0; storey < Storeys; storey++)
            {
                // Within Save and Restore a cell has its own origin at its top left, with y
                // running down. Storey 0 goes to the bottom row.
                painter.Canvas.Save();
                painter.Canvas.Translate((int)kind * Column, (Storeys - 1 - storey) * Row);
                PaintStorey(painter, kind, storey == 0);
                painter.Canvas.Restore();
            }
        }
    }

    static void PaintStorey(Painter painter, Facade kind, bool onTheGround)
    {
        // The order of the cases matters: the ground floors come first, so the later cases get
        // what is left. The upper floors of a shop look like those with balconies, and those of a
        // Door house fall to the default.
        switch (kind)
        {
            case Facade.Door or Facade.Balconies when onTheGround:
                painter.Rect(52, 24, 62, 104, Palette.White).Rect(58, 30, 50, 98, Palette.DarkWood).Rect(44, 16, 78, 9, Palette.Iron)
                    .Rect(68, 40, 12, 56, Palette.Cream).Circle(99, 84, 3, Palette.Gold).Circle(132, 44, 7, Palette.Cream);
                Window(painter, 190, 34, 150, 68, 3);
                break;
            case Facade.Shop when onTheGround:
                Window(painter, 24, 44, 352, 80, 6);
                for (int stripe = 0; stripe < 19; stripe++)
                {
                    painter.Rect(10 + stripe * 20, 14, 20, 34, stripe % 2 == 0 ? Palette.Red : Palette.White, 4);
                }
                break;
            case Facade.Balconies or Facade.Shop:
                Window(painter, 56, 24, 110, 90, 2);
                Window(painter, 234, 24, 110, 90, 2);
                painter.Rect(30, 78, 340, 6, Palette.Iron).Rect(26, 116, 348, 10, Palette.White);
                // The last of the 25 bars starts at 366 and ends at 370, flush with the rail.
                for (int bar = 30; bar < 372; bar += 14)
                {
                    painter.Rect(bar, 80, 4, 38, Palette.Iron);
                }
                break;
            case Facade.Office:
                Window(painter, 20, 32, 360, 68, 7);
                break;
            default:
                Window(painter, 66, 36, 84, 56, 2);
                Window(painter, 250, 36, 84, 56, 2);
                break;
        }
    }

    /// <summary>
    /// Painted from back to front: frame and sill, glass, then curtains. Each pane is 4 narrower
    /// than its share, which leaves the white frame showing as bars between panes.
    /// </summary>
    static void Window(Painter painter, float x, float y, float width, float height, int panes)
    {
        painter.Rect(x - 5, y - 5, width + 10, height + 10, Palette.White).Rect(x - 8, y + height + 3, width + 16, 5, Palette.Stone);
        float pane = width / panes;
        for (int i = 0; i < panes; i++)
        {
            painter.Gradient(x + i * pane + 2, y, pane - 4, height, Colour.Hex(0x9CC6EA), Colour.Hex(0xDDEFF7));
        }
        painter.Rect(x + 2, y, 12, height, Palette.Cream).Rect(x + width - 14, y, 12, height, Palette.Cream);
    }
}
