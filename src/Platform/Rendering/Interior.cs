namespace Homeroom.Platform;

/// <summary>
/// A room. Whatever stands in its box is lit by lamps at all hours, without sun, shadow or snow. The meshes under its object
/// (the furniture, not the walls) and whatever moves about in it are drawn only for an eye that is near.
/// </summary>
public sealed class Interior : Component
{
    /// <summary>A floor hides more than a wall with windows does, so height counts this many times over.</summary>
    const float StoreyWeight = 12;

    static readonly List<Interior> running = [];

    public static ReadOnlySpan<Interior> Running => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(running);

    /// <summary>The air in the room, from floor to ceiling and wall to wall, in the object's space.</summary>
    public required Bounds Box { get; init; }

    /// <summary>How far outside the box its contents still show.</summary>
    public float Reach { get; init; } = 14;

    /// <summary>The box in the world, where the room was when it was switched on.</summary>
    public Bounds WorldBox { get; private set; }

    /// <summary>
    /// The holes in its walls, its doors and windows, in the object's space, when all of them are known. From inside such a room
    /// nothing out of it is seen but through these.
    /// </summary>
    public Bounds[]? Openings { get; init; }

    /// <summary><see cref="Openings"/> in the world, or null.</summary>
    public Bounds[]? WorldOpenings { get; private set; }

    /// <summary>The room that holds a point, or comes within a margin of it.</summary>
    public static Interior? At(Vector3 point, float margin = 0)
    {
        Bounds around = new Bounds(point, point).Grown(margin);
        foreach (Interior room in running)
        {
            if (room.WorldBox.Overlaps(around))
                return room;
        }
        return null;
    }

    public bool ShowsTo(Vector3 eye) => ((eye - WorldBox.NearestPoint(eye)) * new Vector3(1, StoreyWeight, 1)).Length() <= Reach;

    protected internal override void OnEnable()
    {
        WorldBox = Box.Transformed(Object.WorldMatrix);
        WorldOpenings = Openings is { } openings ? Array.ConvertAll(openings, opening => opening.Transformed(Object.WorldMatrix)) : null;
        running.Add(this);
    }

    protected internal override void OnDisable() => running.Remove(this);
}
