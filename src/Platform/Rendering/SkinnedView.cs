namespace Homeroom.Platform;

/// <summary>Draws a mesh that bones bend: a vertex lands at position x bind pose x the bone's world matrix.</summary>
public sealed class SkinnedView : MeshView
{
    readonly Dictionary<int, float> shapeWeights = [];

    /// <summary>The objects that the mesh's bone numbers mean.</summary>
    public SceneObject[] Bones { get; set; } = [];

    /// <summary>The bone that the body is centred on, for culling; without one, the view's own object.</summary>
    public SceneObject? RootBone { get; set; }

    /// <summary>How far from <see cref="RootBone"/> any pose reaches, in metres.</summary>
    public float Reach { get; init; } = 1.3f;

    /// <summary>The most bones that move one vertex: 2 is cheaper than 4, and 1, where each follows the bone that weighs most on it, cheaper still.</summary>
    public int BonesPerVertex { get; set; } = 4;

    /// <summary>What <see cref="DecalPainter"/> has put on it. A change makes a new array.</summary>
    public Decal[] Decals { get; internal set; } = [];

    /// <summary>The weight, 0..100, of each blend shape that is in use, by its number.</summary>
    public IReadOnlyDictionary<int, float> ShapeWeights => shapeWeights;

    /// <summary>Counts the changes to <see cref="ShapeWeights"/>, so a copy of the bent mesh knows when it is out of date.</summary>
    public int ShapesVersion { get; private set; }

    public override Bounds WorldBounds => Bounds.Around((RootBone.OrNone() ?? Object).Position, new Vector3(2 * Reach));

    /// <summary>
    /// A box that holds the mesh, or one of its simpler forms, in the pose that its bones have now: far tighter than
    /// <see cref="WorldBounds"/>, which must hold any pose. Without bones to go by it is that box.
    /// </summary>
    public Bounds PoseBounds(Mesh mesh)
    {
        Bounds[] boxes = mesh.BoneBoxes;
        if (boxes.Length == 0 || boxes.Length > Bones.Length)
            return WorldBounds;
        Bounds pose = Bounds.Empty;
        for (int i = 0; i < boxes.Length; i++)
        {
            if (boxes[i].IsEmpty)
                continue;
            if (!Bones[i].Exists())
                return WorldBounds;
            pose = pose.Including(boxes[i].Transformed(Bones[i].WorldMatrix));
        }
        return pose.IsEmpty ? WorldBounds : pose;
    }

    /// <summary>Weighs a blend shape from 0 to 100. A number that the mesh lacks changes nothing.</summary>
    public void SetShapeWeight(int shape, float weight)
    {
        if (weight == 0 ? !shapeWeights.Remove(shape) : shapeWeights.TryGetValue(shape, out float was) && was == weight)
            return;
        if (weight != 0)
            shapeWeights[shape] = weight;
        ShapesVersion++;
    }
}
