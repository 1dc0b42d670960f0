/*
 * Furnishes the school's entrance hall inside a site that the caller has opened. Furnish stands
 * the lockers along two opposite walls, then adds mats, plants, pictures and an umbrella stand.
 * Each locker is built in its own local frame: its body is drawn into the site, while its doors
 * hang as separate parts under an anchor. The lockers share the door models in Leaves, so a change
 * to one model shows on each locker.
 */
namespace Homeroom.Content.Places;

/// <summary>The hall inside the front door, with a shoe locker for each class and one for the staff.</summary>
static class EntranceHall
{
    const int LockerCount = 9;
    const int StaffLocker = 8;
    const int ClassCount = 6;
    const int LockersASide = 5;
    const int Columns = 4;
    const float LeafWidth = 0.3f;
    const float LeafHeight = 0.52f;
    const float Front = 0.2f;
    const float Height = 1.35f;

    /// <summary>Every door keeps its origin at the locker's; its open pose is worked out for these hinges.</summary>
    static readonly Model[] Leaves = [.. Enumerable.Range(0, 2 * Columns).Select(Leaf)];

    public static void Furnish(Site site)
    {
        for (int locker = 0; locker < LockerCount; locker++)
        {
            // Lockers 0 to 4 stand at negative x and 5 to 8 at positive x, turned to face each
            // other. The remainder restarts the row: locker 7 gets z = 2.9 - 2 * 1.45 = 0. The
            // fifth place on the second side stays empty.
            float side = locker < LockersASide ? -1 : 1;
            using (site.At(new(side * (Room.End - Front), 0, 2.9f - locker % LockersASide * 1.45f), side * -90))
            {
                Locker(site, locker);
            }
        }
        site.Surface(new Plot(-1.8f, 2.2f, 1.8f, 3.8f), Finishes.Carpet.Tinted(Palette.DarkLeaf), Floors.PaintLift);
        site.Mesh.Mirror(() => site.Surface(new Plot(3.3f, -3.5f, 4.45f, 3.5f), Finishes.Boards, Floors.PaintLift));
        site.PottedPlant(4.4f, -3);
        using (site.At(new(Room.End, 0, 0), -90))
        {
            site.Sign("おはよう Good morning!", 0, 2.5f, 4.4f, 0.6f, Palette.Pink);
        }
        using (site.At(new(-Room.End, 0, 0), 90))
        {
            site.Framed(SchoolArt.Crest, 0, 2.55f, 1, Palette.Gold);
            site.Framed(SchoolArt.Paintings[0], -2.2f, 2.5f, 1.2f, Palette.DarkWood);
            site.Framed(SchoolArt.Paintings[1], 2.2f, 2.5f, 1.2f, Palette.DarkWood);
        }
        Umbrellas(site, -2.7f, 3.6f);
    }

    static void Locker(Site site, int number)
    {
        site.Paint(Palette.DarkWood).Solid(0, 0, -0.02f, Columns * LeafWidth + 0.08f, Height, 2 * Front - 0.06f).Shadow(0, 0, 1.9f, 1.1f);
        // Centred on the two rows of doors, at 0.2 + 0.52 = 0.72, and level with the front of the
        // body at z 0.15, so it lies behind the doors at 0.2.
        site.Poster(SchoolArt.ShoeShelves, 0, 0.2f + LeafHeight, Columns * LeafWidth, Front - 0.05f);
        // Numbers 0 to 5 carry a class name and 8 the staff's; 6 and 7 get a locker without a
        // sign.
        if (number is < ClassCount or StaffLocker)
        {
            site.Sign(number == StaffLocker ? "職員 Staff" : Classroom.NameOf(number), 0, Height + 0.11f, 1, 0.2f, Palette.Teal);
        }
        SceneObject locker = site.Anchor($"SCHOOL_ALL/SCHOOL_EQUIP/shoesLocker ({number})", 0, 0);
        for (int door = 0; door < Leaves.Length; door++)
        {
            // Part names count from 1 and Leaves from 0, so Leaves[0] becomes door1.
            Site.Part($"door{door + 1}", locker, Leaves[door], ChangingRooms.DoorsSeenWithin);
        }
    }

    static Model Leaf(int door)
    {
        // Door 0 is at x 0.45 in the upper row, door 7 at x -0.45 in the lower one. The row comes
        // from an integer division, so doors 0 to 3 share a height of 0.98 and 4 to 7 one of 0.46.
        var middle = new Vector3(LeafWidth * (1.5f - door % Columns), 0.2f + LeafHeight * (1.5f - door / Columns), Front);
        return new MeshBuilder()
            .Paint(Palette.PaleWood).Box(middle, new(LeafWidth - 0.015f, LeafHeight - 0.015f, 0.02f))
            .Paint(Palette.White).Quad(middle + new Vector3(0, 0.15f, 0.014f), new(0.14f, 0.05f), Vector3.UnitZ)
            .Paint(Palette.Brown).Quad(middle + new Vector3(0.1f, 0, 0.014f), new(0.025f, 0.09f), Vector3.UnitZ)
            .Build();
    }

    static void Umbrellas(Site site, float x, float z)
    {
        site.Paint(Palette.Iron).Box(x, 0, z, 0.9f, 0.4f, 0.3f);
        Colour[] colours = [Palette.Red, Palette.Sky, Palette.Yellow, Palette.Navy];
        for (int i = 0; i < colours.Length; i++)
        {
            // The four tips stand 0.2 apart, from x - 0.3 to x + 0.3, which fits the 0.9 wide box;
            // a fifth colour would reach x + 0.5, outside it.
            var tip = new Vector3(x - 0.3f + i * 0.2f, 0.1f, z);
            site.Paint(colours[i]).Mesh.Cone(tip with { Y = 0.75f }, tip, 0.06f, 5);
            site.Paint(Palette.Brown).Leg(tip.X, z, 0.92f, 0.02f);
        }
    }
}
