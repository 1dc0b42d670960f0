namespace Homeroom.Platform;

/// <summary>Draws a mesh that bones bend: a vertex lands at position x bind pose x the bone's world matrix.</summary>
public sealed class SkinnedView : MeshView
{
    /// <summary>The objects that the mesh's bone numbers mean.</summary>
    public SceneObject[] Bones { get; set; } = [];

    /// <summary>The bone that the body is centred on, for culling; without one, the view's own object.</summary>
    public SceneObject? RootBone { get; set; }

    /// <summary>How far from <see cref="RootBone"/> any pose reaches, in metres.</summary>
    public float Reach { get; init; } = 1.3f;

    public override Bounds WorldBounds => Bounds.Around((RootBone.OrNone() ?? Object).Position, new Vector3(2 * Reach));
}
