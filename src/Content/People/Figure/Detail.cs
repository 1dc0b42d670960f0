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
    public static int Pick(this Detail detail, int near, int middle, int far) =>
        detail == Detail.Near ? near : detail == Detail.Middle ? middle : far;

    /// <summary>Drops slices that cannot be seen from this far; the first and last always stay.</summary>
    public static T[] Thin<T>(this Detail detail, T[] slices) =>
        [.. slices.Where((_, i) => i % detail.Pick(1, slices.Length > 5 ? 2 : 1, 3) == 0 || i == slices.Length - 1)];
}
