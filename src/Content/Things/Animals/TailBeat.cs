namespace Homeroom.Content.Things;

/// <summary>Has a swimming fish beat its tail, by showing its body bent a little further in each of a few meshes.</summary>
sealed class TailBeat(MeshView body) : Component
{
    const int Steps = 8;
    const float StepsPerSecond = 14;

    /// <summary>How far the tip of the tail swings, as a share of the body's length.</summary>
    const float Swing = 0.11f;

    static readonly Dictionary<Mesh, Mesh[]> Strokes = [];

    readonly Mesh? straight = body.Mesh;

    protected override void OnFrame()
    {
        if (straight == null)
            return;
        bool isSwimming = Position.Y <= fish.WaterLine && Object.Require<Body>().IsKinematic && body.IsSeen;
        Mesh shown = isSwimming ? StrokeOf(straight)[(int)(Clock.Time * StepsPerSecond) % Steps] : straight;
        if (body.Mesh != shown)
            body.Mesh = shown;
    }

    static Mesh[] StrokeOf(Mesh mesh)
    {
        if (!Strokes.TryGetValue(mesh, out Mesh[]? stroke))
            Strokes[mesh] = stroke = BentAllWays(mesh);
        return stroke;
    }

    static Mesh[] BentAllWays(Mesh mesh) => [.. Enumerable.Range(0, Steps).Select(step => Bent(mesh, 360f * step / Steps))];

    /// <summary>A wave runs from the head, at +z, to the tail and grows on its way.</summary>
    static Mesh Bent(Mesh mesh, float phase)
    {
        float length = mesh.Bounds.Size.Z;
        Vector3 Bend(Vector3 point)
        {
            float aft = (mesh.Bounds.Max.Z - point.Z) / length;
            return point + Vector3.Right * (Swing * length * aft * aft * Maths.Sin(phase - 150 * aft));
        }

        Vector3[] bent = [.. mesh.Positions.Select(Bend)];
        return new() { Positions = bent, Normals = mesh.Normals, Uvs = mesh.Uvs, Colours = mesh.Colours, Slots = mesh.Slots };
    }
}
