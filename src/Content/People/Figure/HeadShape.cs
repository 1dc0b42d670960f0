namespace Homeroom.Content.People;

/// <summary>The head and ears, in the head bone's space, mapped for a <see cref="Face"/>.</summary>
static class HeadShape
{
    const float NoseY = 0.034f;
    const float Squareness = 2.25f;

    /// <summary>How much further a grown-up's jaw reaches below the nose than a child's.</summary>
    const float LongerJaw = 1.14f;

    /// <summary>A grown-up's face is a little narrower at the cheeks and the chin, and so longer for its width.</summary>
    const float NarrowerJaw = 0.93f;

    static readonly Section[] Profile =
    [
        new(0.222f, 0, -0.003f, -0.003f),
        new(0.205f, 0.056f, 0.054f, -0.062f),
        new(0.175f, 0.083f, 0.083f, -0.090f),
        new(0.135f, 0.095f, 0.096f, -0.101f),
        new(0.095f, 0.094f, 0.095f, -0.097f),
        new(0.055f, 0.090f, 0.094f, -0.080f),
        new(NoseY, 0.083f, 0.095f, -0.062f),
        new(0.017f, 0.072f, 0.093f, -0.045f),
        new(-0.002f, 0.052f, 0.088f, -0.018f),
        new(-0.018f, 0.027f, 0.081f, 0.022f),
        new(-0.027f, 0, 0.068f, 0.068f),
    ];

    /// <summary>
    /// Below the nose the slices reach further down and in, so that the chin lies lower under the mouth; above, the head is a child's.
    /// The face is painted by height, and so its features stay where they were.
    /// </summary>
    static readonly Section[] GrownProfile = [.. Profile.Select(slice => slice.Y >= NoseY ? slice : new Section(
        NoseY + (slice.Y - NoseY) * LongerJaw, slice.HalfWidth * float.Lerp(1, NarrowerJaw, (NoseY - slice.Y) / (NoseY - Profile[^1].Y)),
        slice.Front, slice.Back))];

    /// <summary>The mask of shut eyes. It is cut from the same rings as the face, and so fits it exactly.</summary>
    public static void AddEyelids(MeshBuilder mesh, Detail detail)
    {
        using MeshBuilder.Scope hidden = mesh.At(Matrix4x4.CreateScale(Eyelids.Hidden));
        Vector3[][] rings = [.. detail.Thin(Profile).Where(slice => slice.Y is >= NoseY and < 0.1f).Select(slice => Ring(slice, detail))];
        new GridSurface(rings.Select(ring => ring[..(ring.Length / 2 + 1)])) { Lighting = Flatten }.AddTo(mesh, OnFace(Face.ShutEyes));
    }

    /// <param name="grown">A grown-up's head, whose jaw is longer and narrower below the same painted features.</param>
    public static void AddTo(MeshBuilder mesh, Detail detail, bool grown = false)
    {
        Vector2 skin = Face.Area.Uv(-10, 10);
        Section[] profile = grown ? GrownProfile : Profile;
        // From afar the top of the head is all hair.
        Section[] slices = detail == Detail.Far ? [profile[3], profile[7], profile[^1]] : detail.Thin(profile);
        new GridSurface(slices.Select(slice => Ring(slice, detail))) { Lighting = Flatten }.AddTo(mesh, OnFace(Face.Area), (_, _) => skin);
        if (detail == Detail.Near)
        {
            mesh.Mirror(() => new GridSurface(Ear()).AddTo(mesh, (_, _) => skin));
        }
    }

    static GridSurface.Mapping OnFace(Region area) => (point, _) => area.Uv(point.X * 100, (Face.EyeLevel - point.Y) * 100);

    static Vector3[] Ring(Section slice, Detail detail)
    {
        int sides = detail.Pick(20, 12, 8);
        Vector3[] ring = slice.Ring(sides, Squareness);
        if (detail == Detail.Near && slice.Y == NoseY)
        {
            ring[sides / 4].Z += 0.009f;
        }
        return ring;
    }

    /// <summary>Lights the face nearly as one plane, so that no band of shade cuts across it.</summary>
    static Vector3 Flatten(Vector3 point, Vector3 normal) =>
        Vector3.Lerp(normal, new(point.X * 4, 0.25f, 1), Math.Clamp(point.Z * 14, 0, 0.8f));

    static IEnumerable<Vector3[]> Ear() =>
        ((Section[])[new(0.078f, 0), new(0.071f, 0.008f, 0.010f, -0.013f), new(0.048f, 0.007f, 0.010f, -0.009f), new(0.036f, 0, 0.005f)])
        .Select(slice => slice.Ring(4).Select(point => point + new Vector3(0.079f + point.Y * 0.25f - point.Z * 0.4f, 0, 0)).ToArray());
}
