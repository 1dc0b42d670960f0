namespace Homeroom.Platform;

/// <summary>An unlit ribbon through world points that turns its face to the camera.</summary>
public class LineView : View
{
    public List<Vector3> Points { get; } = [];

    public float StartWidth { get; set; } = 0.02f;

    public float EndWidth { get; set; } = 0.02f;

    public Colour StartColour { get; set; } = Colour.White;

    public Colour EndColour { get; set; } = Colour.White;

    /// <summary>Whether it lies level, like a track on the ground, instead of facing the camera.</summary>
    public bool LiesFlat { get; init; }

    public override Bounds WorldBounds => Points.Count < 2
        ? Bounds.Empty
        : Bounds.Of(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Points)).Grown(MathF.Max(StartWidth, EndWidth));

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }
}
