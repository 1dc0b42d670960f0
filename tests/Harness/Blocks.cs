namespace Homeroom.Harness;

/// <summary>Plain colliders to build small scenes from.</summary>
public static class Blocks
{
    public const float StairRise = 0.18f;
    public const float StairRun = 0.28f;

    public static BoxShape Box(Vector3 centre, Vector3 size, string name = "box") =>
        new SceneObject(name) { Position = centre }.Add(new BoxShape { Size = size });

    public static SphereShape Ball(Vector3 centre, float radius, string name = "ball") =>
        new SceneObject(name) { Position = centre }.Add(new SphereShape { Radius = radius });

    /// <summary>A thin slab whose top is at height 0.</summary>
    public static BoxShape Floor() => Box(new Vector3(0, -0.1f, 0), new Vector3(400, 0.2f, 400), "floor");

    /// <summary>A flight that starts at z = 0 and rises along +z to a landing; returns the middle of the landing.</summary>
    public static Vector3 Stairs(int steps, float x = 0)
    {
        const float Landing = 3;
        for (int i = 1; i <= steps; i++)
        {
            float run = i == steps ? Landing : StairRun;
            Box(new Vector3(x, i * StairRise / 2, (i - 1) * StairRun + run / 2), new Vector3(3, i * StairRise, run), "stair");
        }
        return new Vector3(x, steps * StairRise, (steps - 1) * StairRun + Landing / 2);
    }

    /// <summary>A mesh of one-metre squares around the origin, with the given heights.</summary>
    public static MeshShape Terrain(int size, Func<float, float, float> height)
    {
        int row = size + 1;
        Vector3[] points =
        [
            .. from i in Enumerable.Range(0, row * row)
               let x = i % row - size / 2f
               let z = i / row - size / 2f
               select new Vector3(x, height(x, z), z),
        ];
        int[] indices =
        [
            .. Enumerable.Range(0, row * size).Where(i => i % row < size)
                .SelectMany(i => new[] { i, i + row, i + 1, i + 1, i + row, i + row + 1 }),
        ];
        var mesh = new Mesh { Positions = points, Normals = [.. points.Select(_ => Vector3.Up)], Slots = [indices] };
        return new SceneObject("terrain").Add(new MeshShape { Mesh = mesh });
    }
}
