namespace Homeroom.Platform;

/// <summary>
/// The room that a piece of furniture takes, in its object's frame, where its meshes are merged with the rest of the scenery: a tub
/// that somebody sits in, with its water. The picture never clears it round the one who uses it.
/// </summary>
public sealed class Enclosure : Component
{
    public Bounds Box { get; set; }

    public Bounds WorldBox => Box.Transformed(Object.WorldMatrix);
}
