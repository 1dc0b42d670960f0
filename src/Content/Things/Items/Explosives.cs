/*
 * Builds two mines and two time bombs from two drawing methods, a size factor or a row count
 * telling small from big. All joins each drawing to a layer and, through Extras, to the component
 * that is added to the finished object.
 */
using static Homeroom.Content.Outlines;
using static Homeroom.Content.Palette;

namespace Homeroom.Content.Things;

/// <summary>Mines and time bombs, each in two sizes.</summary>
static class Explosives
{
    public static readonly Item[] All =
    [
        new("Mine", 1.5f, b => Mine(b, Guns.Olive, 1)) { Layer = Layers.Weapon, Senses = true, Extras = mine => mine.Add<Mime>() },
        new("BigMine", 2, b => Mine(b, Iron, 1.6f)) { Layer = Layers.Weapon, Senses = true, Extras = mine => mine.Add<Mime>() },
        new("TimeBomb", 1.5f, b => Dynamite(b, 2)) { Layer = Layers.Weapon, Extras = bomb => bomb.Add<TimeBomb>() },
        new("BigTimeBomb", 2, b => Dynamite(b, 4)) { Layer = Layers.Weapon, Extras = bomb => bomb.Add<TimeBomb>() },
    ];

    static void Mine(MeshBuilder b, Colour casing, float size)
    {
        using (b.At(Vector3.Zero, scale: new(size)))
        {
            b.Paint(casing).Lathe(Of(0, 0, 13, 0, 13, 4), 16).Lathe(Of(10.5, 5.6, 6, 5.6, 6, 7, 0, 7), 16);
            b.Around(6, _ => b.Box(new(13, 1.6f, 0), new(3, 3.2f, 3)));
            // Fills the slope left open between the two casing outlines, so its ends must match
            // theirs: 13 at 4 and 10.5 at 5.6.
            b.Paint(Yellow).Lathe(Of(13, 4, 10.5, 5.6), 16);
            b.Paint(Black).Around(8, _ => b.Beam(new(10.6f, 5.5f, -0.8f), new(12.7f, 4.2f, 0.8f), new(2.6f, 0.4f)));
            b.Paint(Red).Lathe(Of(3.6, 7, 3.2, 8.4, 0, 9), 10);
        }
    }

    /// <summary>A pyramid of sticks, strapped together under a clock.</summary>
    static void Dynamite(MeshBuilder b, int rows)
    {
        const float Stick = 5;
        float length = 8 + 3 * rows;
        // Rows nest in the hollows of the row below, so each adds only 0.86 of a stick: two rows
        // reach 9.3, four reach 17.9.
        float top = Stick * (1 + 0.86f * (rows - 1));
        for (int row = 0; row < rows; row++)
        {
            // The top row has two sticks whatever the size: 3 + 2 for two rows, 5 + 4 + 3 + 2 for
            // four.
            int count = rows + 1 - row;
            Vector3 first = new(0, Stick * (0.5f + 0.86f * row), -Stick * (count - 1) / 2);
            b.Repeat(count, new(0, 0, Stick), _ =>
                b.Paint(Red).Cylinder(first with { X = -length }, first with { X = length }, Stick / 2, 8));
        }
        float foot = Stick * (rows + 1) / 2 + 0.3f;
        b.Paint(Black).Mirror(() =>
            b.ExtrudeX(Of(-foot, 0, -foot, 4, -4.6, top + 0.1, 4.6, top + 0.1, foot, 4, foot, 0), length - 6, length - 3.5f));
        b.Paint(Charcoal).Box(new(0, top + 1, 0), new(13, 3.4f, 8), 0.6f);
        // The wire ends on the middle of a top stick's end, which lies at top - 2.5 and z 2.5.
        b.Paint(Yellow).Tube(Curves.Smooth([new(6, top + 1, 1), new(length, top + 2, 2),
            new(length + 2, top - 1, 2), new(length, top - 2.5f, 2.5f)]), 0.4f, 4);
        b.Paint(Grass.Shaded(1.3f)).Print(Lettering.Countdown, new(0, top + 2.8f, 0), 6, Vector3.Up);
    }
}
