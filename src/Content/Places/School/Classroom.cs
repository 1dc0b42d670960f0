/*
 * Lays out a classroom whose seats face east to the blackboard, with storage and notices on the
 * wall behind them. Furnish sets the anchors for the seats and the teacher, then turns the site
 * onto each end wall and lets a helper dress it. The class index picks the anchor names, the
 * artwork and the small differences between rooms. Curtains also serves the canteen and the
 * computer room.
 */
namespace Homeroom.Content.Places;

/// <summary>A classroom for eight. Its desks and chairs are made with the cast, on the anchors that are set here.</summary>
static class Classroom
{
    /// <summary>Furniture is made at five times the scale of its anchor.</summary>
    const float AnchorScale = 0.2f;

    const int Seats = 8;
    const int SeatsAbreast = 4;

    static readonly Colour[] Boxes = [Palette.Red, Palette.Sky, Palette.Yellow, Palette.Green, Palette.Pink];

    public static string NameOf(int index) => $"{index + 1}組 Class {index + 1}";

    public static void Furnish(Site site, int index)
    {
        // Index 0 has no suffix and later ones do, and the chairs follow the same rule: seat 5 of
        // index 2 is School/ClassRoom (2)/Chair (5), though that room is displayed as Class 3.
        // Code that looks anchors up by path depends on this spelling.
        string group = index == 0 ? "School/ClassRoom" : $"School/ClassRoom ({index})";
        for (int seat = 0; seat < Seats; seat++)
        {
            string name = seat == 0 ? "Chair" : $"Chair ({seat})";
            (float x, float z) = (0.9f - seat / SeatsAbreast * 2.3f, 2.7f - seat % SeatsAbreast * 1.7f);
            // Integer division picked the row and the remainder the place in it: seat 5 is row 1,
            // place 1, so x = -1.4 and z = 1.
            Mark(site, $"{group}/{name}", x, z, 90);
            site.Detour(x - 0.1f, z, 0.9f, 0.5f);
        }
        Mark(site, $"{group}/Teacher", Room.End - 0.9f, 0, -90);
        site.Detour(Room.End - 1.6f, 0, 0.5f, 0.9f);
        using (site.At(new(Room.End, 0, 0), -90))
        {
            Front(site, index);
        }
        using (site.At(new(-Room.End, 0, 0), 90))
        {
            Back(site, index);
        }
        site.Curtains(Palette.Cream);
    }

    /// <summary>A blackboard with its chalk tray, on a wall at z = 0.</summary>
    public static void Blackboard(Site site, Artwork lesson)
    {
        site.Framed(lesson, 0, 1.6f, 4.2f, Palette.Wood, 0.06f);
        site.Paint(Palette.Wood).Box(0, 0.82f, 0.06f, 4.3f, 0.03f, 0.12f).Paint(Palette.Navy).Box(1.3f, 0.85f, 0.08f, 0.14f, 0.04f, 0.06f);
    }

    /// <summary>Curtains gathered beside the two windows of a room. They hold nobody, but screen the camera.</summary>
    public static void Curtains(this Site site, Colour colour)
    {
        site.Paint(Palette.Steel).Box(0, 3.1f, Room.Flank - 0.12f, 9.4f, 0.04f, 0.04f);
        site.Mesh.Paint(colour.Shaded(0.85f), 0.9f, colour, 3);
        foreach (float x in (float[])[-4.4f, 0, 4.4f])
        {
            // The cloth is 0.54 wide at the bottom and 0.84 at the rail, and the screen below
            // covers the wider of the two.
            site.Mesh.Sheet([Folds(x, 0.85f, 0.09f), Folds(x, 3.1f, 0.14f)]);
            site.Screen(x, 0.85f, Room.Flank - 0.11f, 0.86f, 2.25f, 0.22f);
        }

        // Seven points alternate between 0.2 and 0.1 from the wall. Comparing with 0 also works
        // for negative folds, whose odd remainder is -1.
        static Vector3[] Folds(float x, float y, float pitch) =>
            [.. Enumerable.Range(-3, 7).Select(fold => new Vector3(x + fold * pitch, y, Room.Flank - (fold % 2 == 0 ? 0.2f : 0.1f)))];
    }

    /// <summary>
    /// An anchor scale of 0.2 cancels the fivefold furniture, since 5 × 0.2 = 1.
    /// </summary>
    static void Mark(Site site, string path, float x, float z, float yaw) => site.Anchor(path, x, z, yaw).LocalScale = new(AnchorScale);

    static void Front(Site site, int index)
    {
        // The remainder wraps round, so classes beyond the number of lessons reuse them.
        Blackboard(site, SchoolArt.Lessons[index % SchoolArt.Lessons.Length]);
        site.Framed(SchoolArt.Timetable, -2.95f, 1.7f, 0.9f, Palette.White, 0.02f);
        site.Poster(SchoolArt.Posters[index % SchoolArt.Posters.Length], 2.95f, 1.75f, 0.7f);
        site.Paint(Palette.Concrete).Box(-1.2f, 2.7f, 0.07f, 0.4f, 0.3f, 0.14f);
        site.PottedPlant(3.35f, 0.5f);
        using (site.At(new(0, 2.85f, 0)))
        {
            Clocks.Hang(site, site.Anchor("CLASSROOMS/CLASSROOM", 0, 0), 0.28f);
        }
    }

    static void Back(Site site, int index)
    {
        site.Framed(SchoolArt.Notices, -1.6f, 1.95f, 2.6f, Palette.Wood);
        site.Poster(SchoolArt.Calligraphy, 1.2f, 1.95f, 2.2f);
        using (site.At(new(-0.6f, 0, 0.22f)))
        {
            site.Cabinet(5.4f, 0.95f, 0.42f, Palette.PaleWood, Palette.Wood);
            for (int i = 0; i < 3; i++)
            {
                // The colours start one further on for each class, wrapping after five: index 4
                // gets pink, red and sky. The boxes are 0.1, 0.16 and 0.22 high.
                site.Paint(Boxes[(index + i) % Boxes.Length])
                    .Box(i * 1.7f - 1.9f + index * 0.1f, 0.95f, 0, 0.42f, 0.1f + 0.06f * i, 0.28f);
            }
        }
        using (site.At(new(2.6f, 0, 0.27f)))
        {
            site.Cabinet(0.7f, 1.85f, 0.5f, Palette.Steel, Palette.Steel);
        }
        if (index % 2 == 0)
        {
            site.Item(index == 4 ? "trashbox" : "Broom", 1.6f, 0, 0.75f, 90);
        }
    }
}
