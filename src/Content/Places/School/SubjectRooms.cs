/*
 * Furnishes four rooms, one public method for each, and none depends on another having run. Each
 * expects a Site whose frame is that of a Room: the origin in the middle, end walls at x =
 * ±Room.End and a side wall at z = Room.Flank. Wall pieces are placed by moving to the wall and
 * turning until +z points into the room, after which x runs along the wall. Stool, Piano and Easel
 * draw around the origin of whatever frame the caller has opened.
 */
namespace Homeroom.Content.Places;

/// <summary>Rooms upstairs that no timetable uses: there to be explored.</summary>
static class SubjectRooms
{
    const float Top = Furniture.TableHeight;

    public static void FurnishLibrary(Site site)
    {
        foreach (int end in (int[])[-1, 1])
        {
            for (int unit = 0; unit < 4; unit++)
            {
                // Units are centred at z = -2.7, -0.9, 0.9 and 2.7. The pitch of 1.8 against a
                // width of 1.76 leaves a slit of 0.04 between neighbours.
                using (site.At(new(end * Room.End, 0, unit * 1.8f - 2.7f), end * -90))
                {
                    site.Shelves(1.76f, 6, Palette.Wood);
                }
            }
            using (site.At(new(end * 2, 0, 1.4f)))
            {
                site.Table(1.8f, 1, Palette.Wood, Palette.DarkWood);
                site.Paint(Palette.Red).Box(0.3f, Top, 0.1f, 0.2f, 0.04f, 0.28f)
                    .Paint(Palette.White).Box(-0.4f, Top, -0.2f, 0.4f, 0.02f, 0.28f);
                site.Item("chair", -0.4f, 0, -0.95f);
                site.Item("chair", 0.4f, 0, 0.95f, 180);
            }
            using (site.At(new(end * 3.2f, 0, -3.35f)))
            {
                site.Couch(1.5f, Palette.Orange.Shaded(1.2f));
            }
        }
        // After the half turn local x runs the other way, so the plant at 1.7 stands at x = -1.7
        // in the room.
        using (site.At(new(0, 0, Room.Flank), 180))
        {
            site.Shelves(2.4f, 2, Palette.Wood);
            site.PottedPlant(1.7f, 0.5f);
        }
        site.Curtains(Palette.Leaf.Shaded(1.4f));
    }

    public static void FurnishLaboratory(Site site)
    {
        Colour[] liquids = [Palette.Teal, Palette.Pink, Palette.Yellow];
        // The grid yields the centres of its cells: benches at x = -2.1 and 1.3, z = -1.05 and
        // 2.05.
        foreach (Vector3 spot in new Plot(-3.8f, -2.6f, 3, 3.6f).Grid(2, 2))
        {
            using (site.At(spot))
            {
                site.Cabinet(1.9f, 0.8f, 0.9f, Palette.PaleWood, Palette.Charcoal);
                site.Paint(Palette.Silver).Box(0.65f, 0.8f, 0, 0.4f, 0.01f, 0.45f).Box(0.65f, 0.8f, -0.28f, 0.04f, 0.25f, 0.04f);
                // The nested mirrors turn one stool into four, at x = ±0.5 and z = ±0.75, which is
                // clear of the bench's edge at z = ±0.45.
                site.Mesh.Mirror(() => site.Mesh.MirrorZ(() => site.Stand(0.5f, 0.75f, 0, Stool)));
                for (int i = 0; i < liquids.Length; i++)
                {
                    site.Paint(liquids[i]).Mesh
                        .Lathe(new(i * 0.2f - 0.6f, 0.8f, 0), Vector3.UnitY, Outlines.Of(0.07, 0, 0.02, 0.14, 0.02, 0.22), 5);
                }
            }
        }
        // These four are placed in the room's frame, one to a bench, each 0.1 east and 0.3 south
        // of its centre. If the grid or the bench height of 0.8 changes, they must be moved by
        // hand.
        site.Medicine(SyringeKind.Poison, -2, 0.8f, -1.35f);
        site.Medicine(SyringeKind.Zombie, 1.4f, 0.8f, 1.75f);
        site.Item("Lighter", 1.4f, 0.8f, -1.35f);
        site.Item("syringe", -2, 0.8f, 1.75f, 90);
        using (site.At(new(Room.End, 0, 0), -90))
        {
            Classroom.Blackboard(site, SchoolArt.Lessons[2]);
            site.Poster(SchoolArt.Timetable, -2.9f, 1.8f, 0.9f);
            site.Sign("火気注意 Mind the flame", 0, 2.75f, 2.2f, 0.3f, Palette.Red);
        }
        using (site.At(new(-Room.End, 0, 0.5f), 90))
        {
            site.Shelves(3.6f, 5, Palette.White, SchoolArt.Bottles);
            site.Item("foods/Cauldron", -2.6f, 0, 0.5f);
        }
        site.Curtains(Palette.Charcoal.Shaded(1.3f));
    }

    public static void FurnishMusicRoom(Site site)
    {
        using (site.At(new(2.7f, 0, 1.6f), 150))
        {
            Piano(site);
        }
        // Two columns of three chairs, at x = -2.5 and -0.7, turned to face the blackboard on the
        // east wall.
        foreach (Vector3 spot in new Plot(-3.4f, -1.8f, 0.2f, 3).Grid(2, 3))
        {
            using (site.At(spot, 90))
            {
                site.Chair(Palette.Navy);
                site.Paint(Palette.Black).Leg(0, 0.6f, 0.9f, 0.025f).Box(0, 0, 0.6f, 0.25f, 0.02f, 0.25f);
                // A thin slab whose top lies farther from the chair than its foot, so it tilts
                // back like a sheet on a music stand.
                site.Paint(Palette.White).Mesh.Beam(new(0, 0.88f, 0.55f), new(0, 1.14f, 0.66f), new(0.42f, 0.015f));
            }
        }
        using (site.At(new(Room.End, 0, 0), -90))
        {
            Classroom.Blackboard(site, SchoolArt.Score);
            site.Poster(SchoolArt.Posters[0], -2.9f, 1.8f, 0.7f);
            site.Sign("合唱コンクール Choir contest", 0, 2.75f, 2.8f, 0.3f, Palette.Purple);
        }
        using (site.At(new(-Room.End, 0, 0), 90))
        {
            site.Framed(SchoolArt.Posters[0], 0, 2, 0.9f, Palette.Gold);
            foreach (float x in (float[])[-2.6f, -1.8f])
            {
                site.Paint(Palette.Red).Barrier(x, 0, 0.5f, 0.6f, 0.7f, 0.6f).Mesh
                    .Cylinder(new(x, 0, 0.5f), new(x, 0.68f, 0.5f), 0.25f, 10, 0.35f);
                // Slightly wider than the 0.35 to which the red body flares, so that the skin laps
                // over its rim.
                site.Paint(Palette.Cream).Mesh.Cylinder(new(x, 0.68f, 0.5f), new(x, 0.72f, 0.5f), 0.36f);
            }
            site.Item("Neko02", 2, 0, 0.5f);
        }
        site.Curtains(Palette.Brick);
    }

    public static void FurnishArtRoom(Site site)
    {
        const int Easels = 5;
        using (site.At(new(0, 0, 0.6f)))
        {
            site.Paint(Palette.White).Solid(0, 0, 0, 0.8f, 0.8f, 0.8f).Shadow(0, 0, 1.6f, 1.6f);
            site.Paint(Palette.Blue).Mesh.Lathe(new(0, 0.8f, 0), Vector3.UnitY, Outlines.Of(0.1, 0, 0.2, 0.22, 0.07, 0.45, 0.12, 0.55), 8);
            for (int i = 0; i < Easels; i++)
            {
                // The first frame turns about the pedestal, the second steps out 2.2 and faces
                // back to it. Angles are -100, -50, 0, 50 and 100, which leaves the south side
                // open.
                using (site.At(Vector3.Zero, i * 50 - 100))
                using (site.At(new(0, 0, 2.2f), 180))
                {
                    Easel(site, SchoolArt.Paintings[i % SchoolArt.Paintings.Length]);
                }
            }
        }
        foreach (int end in (int[])[-1, 1])
        {
            using (site.At(new(end * Room.End, 0, 0.5f), end * -90))
            {
                for (int i = 0; i < SchoolArt.Paintings.Length; i++)
                {
                    // Local x runs in opposite directions on the two walls; multiplying by end
                    // cancels that, so each painting hangs opposite its copy. Taking 1 from i
                    // centres the row for three paintings.
                    site.Framed(SchoolArt.Paintings[i], (i - 1) * end * 1.8f, 2.05f, 1.3f, end < 0 ? Palette.Gold : Palette.DarkWood);
                }
                using (site.At(new(0, 0, 0.26f)))
                {
                    site.Cabinet(4.2f, 0.8f, 0.5f, Palette.PaleWood, Palette.Wood);
                    site.Item(end < 0 ? "Anbumask" : "tacticKnife", 0, 0.8f, 0.08f);
                }
            }
        }
        site.Curtains(Palette.White);
    }

    static void Stool(Site site)
    {
        const float Underside = Furniture.SeatHeight - 0.04f;
        site.Paint(Palette.Wood).Mesh.Cylinder(new(0, Underside, 0), new(0, Furniture.SeatHeight, 0), 0.18f, 8);
        // The legs splay from 0.19 at the floor to 0.1 under the seat. They stop at its underside,
        // which hides their open ends.
        site.Paint(Palette.Iron).Mesh.Around(3, _ => site.Mesh.Cylinder(new(0, 0, 0.19f), new(0, Underside, 0.1f), 0.02f, 3, caps: false));
    }

    static void Piano(Site site)
    {
        // Points are x and z of the case seen from above. The body and the lid share this outline,
        // so they match when it is changed.
        Vector2[] plan = Outlines.Of(-0.75, 0.5, 0.75, 0.5, 0.75, -0.1, 0.2, -0.6, 0.05, -1.3, -0.35, -1.5, -0.75, -1.3);
        site.Paint(Palette.Black).Leg(-0.65f, 0.4f, 0.62f, 0.1f).Leg(0.65f, 0.4f, 0.62f, 0.1f).Leg(-0.35f, -1.3f, 0.62f, 0.1f);
        site.Box(0, 0.6f, 0.6f, 1.5f, 0.1f, 0.22f).Box(0, 0, 1.15f, 0.8f, Furniture.SeatHeight, 0.35f).Mesh.ExtrudeY(plan, 0.6f, 0.95f);
        // The lid is shifted by 0.75 so that its straight edge at x = -0.75 becomes the axis of
        // the 28 degree turn, then set down on top of the body at 0.95. Without the shift it would
        // turn about its middle and cut into the case.
        using (site.Mesh.At(Poses.Of(new(0.75f, 0, 0)) * Poses.Of(new(-0.75f, 0.95f, 0), new(0, 0, 28))))
        {
            site.Mesh.ExtrudeY(plan, 0, 0.03f);
        }
        // Ends by going back to black for the fourteen dark keys below, which lie 0.005 above this
        // white strip.
        site.Paint(Palette.White).Box(0, 0.7f, 0.61f, 1.36f, 0.02f, 0.18f).Paint(Palette.Black);
        site.Mesh.Repeat(14, new(0.095f, 0, 0), _ => site.Mesh.Quad(new(-0.62f, 0.725f, 0.57f), new(0.035f, 0.1f), Vector3.UnitY));
        // The barrier ends at z = 0.7, short of the seat at 1.15.
        site.Barrier(0, 0, -0.35f, 1.5f, 0.95f, 2.1f).Shadow(0, -0.3f, 2.6f, 3.2f);
    }

    static void Easel(Site site, Artwork painting)
    {
        site.Paint(Palette.Wood).Mesh
            .Mirror(() => site.Mesh.Beam(new(0.35f, 0, 0), new(0.05f, 1.7f, -0.03f), new(0.04f)))
            .Beam(new(0, 0, -0.55f), new(0, 1.6f, -0.05f), new(0.04f));
        site.Box(0, 0.88f, 0.04f, 0.8f, 0.03f, 0.1f).Framed(painting, 0, 1.2f, 0.75f, Palette.White, 0.01f);
        site.Barrier(0, 0, -0.15f, 0.6f, 1.5f, 0.4f);
    }
}
