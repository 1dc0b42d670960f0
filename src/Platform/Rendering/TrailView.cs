namespace Homeroom.Platform;

/// <summary>A line that its object leaves behind. It starts at the object and ends where the object was a while ago.</summary>
public sealed class TrailView : LineView
{
    const float Spacing = 0.25f;

    readonly List<float> times = [];

    /// <summary>How long a point of the trail lasts.</summary>
    public float Seconds { get; init; } = 3;

    protected internal override void OnAfterFrame()
    {
        if (Points.Count < 2 || Points[1].DistanceTo(Points[0]) >= Spacing)
        {
            Points.Insert(0, Position);
            times.Insert(0, Clock.Time);
        }
        (Points[0], times[0]) = (Position, Clock.Time);

        while (Clock.Time - times[^1] > Seconds)
        {
            Points.RemoveAt(Points.Count - 1);
            times.RemoveAt(times.Count - 1);
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Points.Clear();
        times.Clear();
    }
}
