/*
 * Puts up a building of plain boxes, storey by storey: the floor slab and outer walls, then the
 * classrooms, then the stairs from the storey beneath. Classrooms fill z 0 to 10, which leaves a
 * corridor 3 m deep, open at x = 60 where the stairs join it. No state is kept, so a second Build
 * adds a second set of boxes.
 */
namespace Homeroom.Harness;

/// <summary>A school of bare colliders to find paths in: three storeys of classrooms with desks, joined by steps and a ramp.</summary>
public static class PracticeBuilding
{
    public const int Storeys = 3;
    public const float Length = Rooms * RoomSize;
    public const float Depth = 13;

    const int Rooms = 6;
    const float RoomSize = 10;
    const float StoreyHeight = 3.6f;
    const float Slab = 0.2f;
    const float Doorway = 1.2f;
    const float FlightRun = 2.8f;

    public static float FloorHeight(int storey) => 0.15f + storey * StoreyHeight;

    /// <summary>
    /// Stays 1 m inside the building's outline but takes no account of desks or partitions, so a
    /// spot may fall inside one.
    /// </summary>
    public static Vector3 RandomSpot(Random random) =>
        new(1 + random.NextSingle() * (Length - 2), FloorHeight(random.Next(Storeys)), 1 + random.NextSingle() * (Depth - 2));

    /// <summary>Builds it from the origin towards +x and +z, on a square of ground.</summary>
    public static void Build(float groundSize = 160)
    {
        Box(new(0, -0.5f, 0), new(groundSize, 1, groundSize));
        for (int storey = 0; storey < Storeys; storey++)
        {
            float floor = FloorHeight(storey);
            Block(new(0, floor - Slab, 0), new(Length, floor, Depth));
            Wall(floor, new(0, 0), new(Length, 0));
            Wall(floor, new(0, 0), new(0, Depth));
            // The ground floor's wall starts at x = 2, which leaves a way in from outside.
            Wall(floor, new(storey == 0 ? 2 : 0, Depth), new(Length, Depth));
            for (int room = 0; room < Rooms; room++)
                Classroom(new(room * RoomSize, floor, 0), deskYaw: room % 2 * 12);
            if (storey > 0)
                Staircase(floor - StoreyHeight);
        }
    }

    public static SceneObject Box(Vector3 centre, Vector3 size, Vector3 angles = default)
    {
        var box = Blocks.Box(centre, size).Object;
        box.Angles = angles;
        return box;
    }

    public static SceneObject Block(Vector3 min, Vector3 max) => Box((min + max) / 2, max - min);

    /// <summary>
    /// Ends at the underside of the next slab, and runs half a thickness past both ends so that
    /// corners close.
    /// </summary>
    static void Wall(float floor, Vector2 from, Vector2 to) =>
        Block(new(from.X - Slab / 2, floor, from.Y - Slab / 2), new(to.X + Slab / 2, floor + StoreyHeight - Slab, to.Y + Slab / 2));

    static void Classroom(Vector3 corner, float deskYaw)
    {
        const int columns = 5, rows = 4;
        float east = corner.X + RoomSize;
        Wall(corner.Y, new(east, 0), new(east, RoomSize));
        // In the first room the wall ends at 8.6 + 0.1 = 8.7 and the east wall begins at 9.9, so
        // the gap is exactly Doorway.
        Wall(corner.Y, new(corner.X, RoomSize), new(east - Doorway - Slab, RoomSize));
        for (int desk = 0; desk < columns * rows; desk++)
        {
            // Desk 7 stands in column 2, row 1: x = 1.8 + 3.2 = 5, z = 1.6 + 2 = 3.6.
            var place = new Vector3(1.8f + desk % columns * 1.6f, 0.37f, 1.6f + desk / columns * 2);
            Box(corner + place, new(0.7f, 0.74f, 0.5f), new(0, deskYaw, 0));
        }
    }

    /// <summary>Steps lead from the corridor's end up to a landing, and a ramp leads back from there to the storey above.</summary>
    static void Staircase(float floor)
    {
        const int steps = 10;
        const float rise = StoreyHeight / 2, middle = 11.5f;
        for (int step = 1; step <= steps; step++)
        {
            var top = new Vector3(Length + FlightRun * step / steps, floor + rise * step / steps, Depth);
            Block(new(top.X - FlightRun / steps, top.Y - Slab, middle), top);
        }
        Block(new(Length + FlightRun, floor + rise - Slab, RoomSize), new(Length + FlightRun + 2, floor + rise, Depth));
        var slope = new Vector2(FlightRun, rise);
        var centre = new Vector3(Length + FlightRun / 2, floor + rise * 1.5f, (RoomSize + middle) / 2);
        // About -32.7 degrees: the minus sign lowers the +x end to the landing and raises the
        // other to the upper floor.
        float tilt = -MathF.Atan2(rise, FlightRun) * Maths.RadiansToDegrees;
        Box(centre, new(slope.Length(), 0.04f, middle - RoomSize), new(0, 0, tilt));
    }
}
