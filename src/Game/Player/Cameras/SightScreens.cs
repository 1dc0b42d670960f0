using System.Runtime.InteropServices;

namespace Homeroom.Game;

/// <summary>
/// Drawn fixed things that hold nobody, a pot plant or a bush, and so have no colliders, but that hide what stands behind them. Each is
/// a box in world space, laid by the scenery as it is built; the camera stops before them as before a wall.
/// </summary>
public sealed class SightScreens : Component
{
    static readonly List<SightScreens> standing = [];

    public List<Bounds> Boxes { get; } = [];

    protected override void OnEnable() => standing.Add(this);

    protected override void OnDisable() => standing.Remove(this);

    /// <summary>Fills a list with the boxes that come within a distance of a point.</summary>
    public static void Gather(List<Bounds> into, Vector3 around, float reach)
    {
        into.Clear();
        foreach (SightScreens screens in CollectionsMarshal.AsSpan(standing))
        {
            foreach (Bounds box in CollectionsMarshal.AsSpan(screens.Boxes))
            {
                if (box.NearestPoint(around).DistanceTo(around) < reach)
                    into.Add(box);
            }
        }
    }

    /// <summary>
    /// How far a ball gets along a unit direction before it touches the box, at most the distance wanted. A ball that starts in the
    /// box is not held by it: it is leaving, or it is the one who stands in the bush. One that starts beside it, nearer than its
    /// radius, is held by the box itself.
    /// </summary>
    public static float Sweep(in Bounds box, Vector3 from, float radius, Vector3 direction, float wanted)
    {
        if (wanted <= 0)
            return wanted;
        Bounds grown = box.Grown(radius);
        if (radius > 0 && grown.Contains(from))
            return box.Contains(from) ? wanted : Sweep(box, from, 0, direction, wanted);
        Vector3 way = direction * wanted;
        return wanted * grown.Entry(from, way);
    }
}
