namespace Homeroom.Platform;

/// <summary>A picture stamped on a body.</summary>
/// <param name="Centre">Where it lies on the body at rest, seen along z, in metres.</param>
/// <param name="Turn">Degrees about that line of sight.</param>
public readonly record struct Decal(Texture Picture, Vector2 Centre, float Turn, bool OnBack);

/// <summary>
/// Paints on skinned bodies. A decal is cast on the body at rest and kept in the body's own texture space, so that it moves with the
/// skin. It is drawn over the textures, which bodies share and which stay clean.
/// </summary>
public static class DecalPainter
{
    /// <summary>The width of a decal, in metres.</summary>
    public const float DecalSize = 0.34f;

    /// <summary>Beyond this the oldest decal goes; a body is covered by then.</summary>
    const int MostDecals = 24;

    /// <summary>Throws a picture at a body from a world position, straight at its front or its back.</summary>
    public static void Paint(SceneObject body, Vector3 position, Quaternion rotation, Texture picture)
    {
        if (body.GetBelow<SkinnedView>() is not { } skin)
            return;
        Vector3 local = body.ToLocal(position);
        skin.Decals = [.. skin.Decals.TakeLast(MostDecals - 1), new(picture, new(local.X, local.Y), rotation.Angles.Y, local.Z < 0)];
    }

    /// <summary>Washes all paint off.</summary>
    public static void Restore(SceneObject body)
    {
        foreach (SkinnedView skin in body.GetAllBelow<SkinnedView>(includeInactive: true))
            skin.Decals = [];
    }
}
