/*
 * Fills two rooms with rows of lockers. Both furnishing methods hand numbers, a centre line and a
 * facing to one row builder, which draws a single solid body for the whole row, then sets an
 * anchor per locker and hangs a separate door on it. The doors of a room share one model, built
 * once in the locker's own coordinates with the front towards +z.
 */
namespace Homeroom.Content.Places;

/// <summary>The two locker rooms.</summary>
static class ChangingRooms
{
    /// <summary>Each locker door is drawn by itself, so they are drawn only from inside their room.</summary>
    public const float DoorsSeenWithin = 14;

    const float Pitch = 0.55f;
    const float Height = 1.8f;
    /// <summary>
    /// Half the depth of a row, from its centre line to the plane of the doors.
    /// </summary>
    const float Front = 0.25f;
    const int PlayersLocker = 3;

    static readonly Model GirlsLeaf = Leaf(Colour.Hex(0xF4C2CF));
    static readonly Model BoysLeaf = Leaf(Colour.Hex(0xA6C8E8));

    public static void FurnishGirls(Site site)
    {
        // The player's locker is the farthest one in the row that backs on the shop.
        int[] numbers = [.. Enumerable.Range(1, 48).OrderBy(number => number != PlayersLocker)];
        const string Group = "SCHOOL_ALL/lockers";
        // The sort key puts false before true and OrderBy is stable, so the numbers read 3, 1, 2,
        // 4, 5 and on to 48, and locker 3 comes first, by the window wall. The slices hold 13, 11,
        // 11 and 13. The two short rows stand back to back about x = 0, and the yaws make the rows
        // face each other across two aisles.
        Row(site, Group, numbers[..13], -Room.End + Front, 90, GirlsLeaf);
        Row(site, Group, numbers[13..24], -Front, -90, GirlsLeaf);
        Row(site, Group, numbers[24..35], Front, 90, GirlsLeaf);
        Row(site, Group, numbers[35..], Room.End - Front, -90, GirlsLeaf);
        foreach (float x in (float[])[-2.4f, 2.4f])
        {
            site.Surface(Plot.Around(x, 0.6f, 1.6f, 4.6f), Finishes.Boards.Tinted(Palette.PaleWood), Floors.PaintLift);
        }
        site.Anchor("WayPoint/dress", -2.4f, 0);
        using (site.At(new(-2.4f, 0, 3.5f), 180))
        {
            site.Bench(1.8f, Palette.Blossom);
        }
        using (site.At(new(-2.2f, 0, -Room.Flank)))
        {
            site.Framed(SchoolArt.Mirror, 0, 1.5f, 1.8f, Palette.White);
        }
    }

    public static void FurnishBoys(Site site)
    {
        // The side walls here are at x = -2.4 and 2.4, and adding Front puts the row's back
        // against the first.
        Row(site, "SCHOOL_ALL/Menslockers", [.. Enumerable.Range(1, 7)], -2.4f + Front, 90, BoysLeaf);
        using (site.At(new(2.4f, 0, 1), -90))
        {
            site.Framed(SchoolArt.Mirror, 0, 1.6f, 1.8f, Palette.White);
            site.Poster(SchoolArt.Posters[1], -2.2f, 1.7f, 0.7f);
            using (site.At(new(0, 0, 0.45f)))
            {
                site.Bench(2.6f, Palette.Sky);
            }
        }
        site.Surface(Plot.Around(-0.9f, 1.9f, 1.4f, 3.6f), Finishes.Boards.Tinted(Palette.PaleWood), Floors.PaintLift);
        using (site.At(new(-2.4f, 0, -2), 90))
        {
            Toilets.Basins(site, 2);
        }
        site.Item("Bat", 1.9f, 0, -1.8f);
    }

    /// <summary>Lockers side by side, from the window wall towards the corridor.</summary>
    static void Row(Site site, string group, int[] numbers, float x, float yaw, Model leaf)
    {
        // The body is placed in the unturned frame, so its depth lies along x and its length along
        // z; seven lockers give 3.85.
        float length = numbers.Length * Pitch;
        site.Paint(Palette.White).Solid(x, 0, Room.Flank - length / 2, 2 * Front - 0.03f, Height + 0.04f, length + 0.03f);
        site.Paint(Palette.Teal).Box(x, Height + 0.04f, Room.Flank - length * 0.7f, 0.35f, 0.25f, 0.55f);
        site.Shadow(x, Room.Flank - length / 2, 1.3f, length + 1);
        for (int i = 0; i < numbers.Length; i++)
        {
            // The extra half pitch centres each locker in its cell: the first is 0.275 from the
            // window wall, the second 0.825.
            using (site.At(new(x, 0, Room.Flank - (i + 0.5f) * Pitch), yaw))
            {
                site.Poster(SchoolArt.LockerInside, 0, Height / 2 + 0.03f, Pitch - 0.06f, Front - 0.025f);
                Site.Part("door", site.Anchor($"{group}/locker{numbers[i]}", 0, 0), leaf, DoorsSeenWithin);
            }
        }
    }

    static Model Leaf(Colour colour)
    {
        var mesh = new MeshBuilder();
        mesh.Paint(colour.Shaded(0.88f), 0, colour, Height)
            .Box(new(0, Height / 2 + 0.03f, Front + 0.005f), new(Pitch - 0.025f, Height - 0.06f, 0.02f));
        // The door's face lies at Front + 0.015, so fittings at Front + 0.02 show just in front of
        // it.
        mesh.Paint(Palette.White).Quad(new(0, 1.35f, Front + 0.02f), new(0.2f, 0.07f), Vector3.UnitZ);
        mesh.Paint(Palette.Iron).Quad(new(-0.19f, 0.95f, Front + 0.02f), new(0.035f, 0.16f), Vector3.UnitZ);
        return mesh.Repeat(3, new(0, 0.05f, 0), _ => mesh.Quad(new(0, 1.55f, Front + 0.02f), new(0.26f, 0.015f), Vector3.UnitZ)).Build();
    }
}
