namespace Homeroom.Platform;

/// <summary>The corners of a walk. Made once and refilled by every <see cref="Navigation.FindPath"/>.</summary>
public sealed class NavPath
{
    internal readonly List<Vector3> Points = [];

    /// <summary>The start first; none when there is no path. The straight line from each to the next stays on the ground.</summary>
    public IReadOnlyList<Vector3> Corners => Points;

    /// <summary>False when there is no path, or when it ends short because the goal cannot be reached.</summary>
    public bool IsComplete { get; internal set; }

    public float Length
    {
        get
        {
            float length = 0;
            for (int i = 1; i < Points.Count; i++)
                length += Vector3.Distance(Points[i - 1], Points[i]);
            return length;
        }
    }

    /// <summary>Moves a corner; the caller keeps the straight lines to its neighbours on the ground.</summary>
    public void MoveCorner(int index, Vector3 to) => Points[index] = to;

    public void Clear()
    {
        Points.Clear();
        IsComplete = false;
    }
}
