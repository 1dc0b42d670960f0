using Homeroom.Content.Places;

namespace Homeroom.Content.Tests;

/// <summary>The wheels in the car park, where a player walks right up to them.</summary>
public class WheelTests
{
    const int RoundEnough = 20;

    [Fact]
    public void EveryWheelInTheCarParkReadsRoundUpCloseAndStaysCheapFromAfar()
    {
        using var world = new World();
        string[] wheelNames = ["wheel_F_L_LOD2", "wheel_B_R_LOD2", "TireFront", "TireBack", "Cylinder098", "Cylinder105"];
        MeshView[] movers = [.. world["/Mobiles"].GetAllBelow<MeshView>(includeInactive: true).Where(view => wheelNames.Contains(view.Object.Name))];
        world.Check(movers.Select(view => view.Object.Name).Distinct().Count() == wheelNames.Length, "a vehicle's wheel is missing");
        foreach (MeshView view in movers)
        {
            Mesh near = view.Mesh!;
            int sides = SilhouetteSides(near.Positions, near.Bounds);
            world.Check(sides >= RoundEnough, $"{view.Object.Parent?.Name}/{view.Object.Name} has {sides} sides up close");
            if (near.Distant is { } far)
            {
                int farSides = SilhouetteSides(far.Mesh.Value.Positions, far.Mesh.Value.Bounds);
                world.Check(farSides <= 12, $"{view.Object.Parent?.Name}/{view.Object.Name} keeps {farSides} sides from {far.From} m");
            }
        }

        // The parked cars are scenery: their wheels are picked out of the car park's own shapes by where they stand.
        Plot lot = Map.Town.CarPark;
        Mesh scenery = world["/Scenery/Car park"].GetAllBelow<MeshView>().Select(view => view.Mesh!).MaxBy(mesh => mesh.TriangleCount)!;
        foreach (int bay in (int[])[0, 2, 3, 5])
        {
            foreach ((float side, float end) in (ReadOnlySpan<(float, float)>)[(1, 1), (-1, -1)])
            {
                var centre = new Vector3(lot.West + 1 + (bay + 0.5f) * 3 + 0.675f * side, 0.29f, lot.South + 4 + 1.1f * end);
                Vector3[] wheel = [.. scenery.Positions.Where(point => MathF.Abs(point.X - centre.X) < 0.11f
                    && new Vector2(point.Y - centre.Y, point.Z - centre.Z).Length() < 0.31f)];
                int sides = SilhouetteSides(wheel, Bounds.Of(wheel));
                world.Check(sides >= RoundEnough, $"the parked car in bay {bay} has a wheel of {sides} sides");
            }
        }
    }

    /// <summary>How many corners the outline of a wheel has, seen along its axle (the box's thinnest way).</summary>
    static int SilhouetteSides(IReadOnlyList<Vector3> points, Bounds box)
    {
        Vector3 size = box.Size;
        int axle = size.X <= size.Y && size.X <= size.Z ? 0 : size.Y <= size.Z ? 1 : 2;
        Vector2 Flat(Vector3 point)
        {
            Vector3 off = point - box.Centre;
            return axle switch { 0 => new(off.Y, off.Z), 1 => new(off.X, off.Z), _ => new(off.X, off.Y) };
        }
        float outer = points.Max(point => Flat(point).Length());
        float[] angles = [.. points.Select(Flat).Where(flat => flat.Length() > 0.97f * outer).Select(flat => MathF.Atan2(flat.Y, flat.X) * 180 / MathF.PI).Order()];
        // Corners that lie within a few degrees of each other are one corner of the outline.
        return angles.Zip(angles.Skip(1).Append(angles[0] + 360)).Count(pair => pair.Second - pair.First > 3);
    }
}
