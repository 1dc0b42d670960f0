namespace Homeroom.Content.People;

/// <summary>How finely a body is modelled: about 3,000, 1,000 or 300 triangles.</summary>
public enum Detail
{
    Near,
    Middle,
    Far,
}

static class DetailChoices
{
    const float MiddleDistance = 10;
    const float FarDistance = 28;

    /// <summary>The next level, if there is one, as a <see cref="Mesh.Distant"/> that is built when it is first seen.</summary>
    public static (float, Lazy<Mesh>)? Coarser(this Detail detail, Func<Detail, Mesh> build) =>
        detail == Detail.Far ? null : (detail == Detail.Near ? MiddleDistance : FarDistance, new(() => build(detail + 1)));

    public static int Pick(this Detail detail, int near, int middle, int far) =>
        detail == Detail.Near ? near : detail == Detail.Middle ? middle : far;

    /// <summary>Drops slices that cannot be seen from this far; the first and last always stay.</summary>
    public static T[] Thin<T>(this Detail detail, T[] slices) =>
        [.. slices.Where((_, i) => i % detail.Pick(1, slices.Length > 5 ? 2 : 1, slices.Length) == 0 || i == slices.Length - 1)];
}
