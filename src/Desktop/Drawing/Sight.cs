namespace Homeroom.Desktop;

/// <summary>Decides what one pass draws.</summary>
/// <param name="Eye">Distances count from here, also when the frustum is the sun's.</param>
/// <param name="Only">When set, just this object and those below it are drawn, however far away.</param>
/// <param name="Viewer">The camera, if one is looking, which may leave objects out.</param>
readonly record struct Sight(Vector3 Eye, Frustum Frustum, SceneObject? Only = null, bool ForShadows = false, Camera? Viewer = null)
{
    /// <summary>
    /// How many pixels a metre covers a metre before the lens, in the window's default picture (720 rows seen at 60 degrees).
    /// </summary>
    const float UsualSharpness = 623.5f;

    /// <summary>The sharpness at which a level of detail is first shown from the distance that it names.</summary>
    const float SharpnessOfTheLevels = Mesh.LevelSharpness;

    /// <summary>
    /// Multiplies a distance before a level of detail is picked for it: a smaller or wider picture can afford a coarser form sooner.
    /// No picture is treated as coarser than the window's default one.
    /// </summary>
    public float Coarseness { get; init; } = 1;

    /// <summary>When set, the walls of the room about the eye hide all that is not seen through its openings.</summary>
    public Outlook? Outlook { get; init; }

    /// <summary>Where the still scenery is cleared away before the lens and the one that the camera follows, if anywhere.</summary>
    public Clearing? Clearing { get; init; }

    /// <summary>For the sun's pass: what the eye sees, where a shadow must fall to be drawn, and the way to the sun.</summary>
    public (Frustum Frustum, Vector3 ToSun)? Receivers { get; init; }

    /// <summary>The lowest ground that a shadow can fall on: the floor of the deepest pool.</summary>
    const float LowestGround = -3;

    public static float CoarsenessOf(in Lens lens, float pixelsHigh) =>
        SharpnessOfTheLevels / MathF.Max(pixelsHigh / (2 * lens.Spread.Y), UsualSharpness);

    /// <summary>From how far a thing is drawn, by the diagonal of its box: about as long as it covers ten pixels.</summary>
    static readonly (float Size, float Distance)[] reaches = [(0.6f, 30), (2.2f, 65), (5, 130)];

    /// <summary>Sees round corners and at any distance.</summary>
    public static Sight AllSeeing(Vector3 eye) => new(eye, default) { SeesAll = true };

    bool SeesAll { get; init; } = Only != null;

    public static float ReachOf(MeshView view, in Bounds bounds)
    {
        if (view.DrawDistance is { } distance)
            return distance;
        float size = bounds.Size.Length();
        foreach (var reach in reaches)
        {
            if (size < reach.Size)
                return reach.Distance;
        }
        return float.PositiveInfinity;
    }

    public float DistanceTo(in Bounds bounds) => Eye.DistanceTo(bounds.NearestPoint(Eye));

    public bool Shows(in Bounds bounds, float reach) =>
        (SeesAll || DistanceTo(bounds) <= reach) && Frustum.Touches(bounds) && Outlook?.Shows(bounds) != false
        && (Receivers is not { } receivers || receivers.Frustum.Touches(ShadowOf(bounds, receivers.ToSun)));

    /// <summary>The box that a thing and its shadow, down to the lowest ground, lie in.</summary>
    static Bounds ShadowOf(in Bounds bounds, Vector3 toSun)
    {
        const float longest = 160;
        float length = MathF.Min((bounds.Max.Y - MathF.Min(bounds.Min.Y, LowestGround)) / MathF.Max(toSun.Y, 1e-3f), longest);
        Vector3 cast = -toSun * length;
        return new Bounds(Vector3.Min(bounds.Min, bounds.Min + cast), Vector3.Max(bounds.Max, bounds.Max + cast));
    }

    /// <summary>Whether a flat thing, such as the shade under far trees, would be less than a pixel high.</summary>
    public bool SeesEdgeOn(in Bounds bounds)
    {
        const float pixelAngle = 0.002f;
        float distance = DistanceTo(bounds);
        float height = bounds.Size.Y + bounds.Size.Flat.Length() * MathF.Abs(Eye.Y - bounds.Centre.Y) / distance;
        return !SeesAll && height < distance * pixelAngle;
    }

    /// <summary>Whether the contents of a room are drawn. Lamps cast no shadows.</summary>
    public bool LooksInto(Interior? room) => room == null || SeesAll || (!ForShadows && room.ShowsTo(Eye));

    public bool Draws(Material material) => !ForShadows || !material.IsSeeThrough;

    public bool Includes(View view) => ShareShown(view) > 0;

    /// <summary>The share of a view's pixels that are drawn; those that fade in or out of the camera's picture show only some.</summary>
    public float ShareShown(View view) => Only != null ? view.Object.IsInside(Only) ? 1 : 0 : Viewer?.ShareShown(view.Object) ?? 1;
}
