using System.Runtime.InteropServices;

namespace Homeroom.Platform;

/// <summary>A solid with the box that a ray has to enter to meet it.</summary>
readonly record struct Boxed(Collider Collider, Bounds Box);

/// <summary>Where a cast ended.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's own object, not its body's or its root.</summary>
    public SceneObject Object => Collider.Object;
}

// Casts hit triggers too, but never a collider that they start inside.
public static partial class Physics
{
    const float LongestCast = 1e6f;

    /// <summary>Far more than the rounding of any ray's test against a box, and far less than anything that a ray may pass.</summary>
    const float WayMargin = 0.01f;

    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float distance = LongestCast, int mask = Layers.CastMask)
    {
        Space.CatchUp();
        return Cast(origin, direction, distance, (Tags)(uint)mask, null, out hit);
    }

    public static bool Linecast(Vector3 from, Vector3 to, out RayHit hit, int mask = Layers.CastMask) =>
        Raycast(from, to - from, out hit, from.DistanceTo(to), mask);

    /// <summary>Whether anything lies between the two points; it stops looking at the first thing found.</summary>
    public static bool Linecast(Vector3 from, Vector3 to, int mask = Layers.CastMask)
    {
        Space.CatchUp();
        return Cast(from, to - from, from.DistanceTo(to), (Tags)(uint)mask, null, out _, isAnyHitEnough: true);
    }

    /// <summary>How far a ball gets along a unit direction before it touches a fixed solid of the default layer.</summary>
    public static float SweepBall(Vector3 centre, float radius, Vector3 direction, float distance) =>
        SweepBall(centre, radius, direction, distance, Layers.DefaultMask);

    /// <summary>
    /// How far a ball gets along a unit direction before it touches a fixed solid of the default layer, or fixed furniture (no part
    /// of a character or vehicle) of the other layers in the mask.
    /// </summary>
    public static float SweepBall(Vector3 centre, float radius, Vector3 direction, float distance, int mask) =>
        SweepBall(centre, radius, direction, distance, mask, pastLattices: null);

    /// <summary>
    /// Like the other sweep, but with <paramref name="pastLattices"/> the ball passes through a thin sheet that the eye sees through
    /// (<see cref="Collider.IsLattice"/>). It never comes to rest in one, nor nearer to it than that much past its radius: there it
    /// stops before the sheet instead.
    /// </summary>
    public static float SweepBall(Vector3 centre, float radius, Vector3 direction, float distance, int mask, float? pastLattices)
    {
        bool throughLattices = pastLattices != null;
        var kept = new UprightCapsule(HalfLength: 0, radius + (pastLattices ?? 0));
        if (distance <= 0)
            return 0;
        Space.CatchUp();
        var ball = new UprightCapsule(HalfLength: 0, radius);
        Bounds swept = ball.At(centre).Bounds.Including(ball.At(centre + direction * distance).Bounds);
        using Borrowed<Component> near = Space.Find(swept, Tags.Obstacle);
        using Borrowed<Convex> forms = new();
        using Borrowed<Convex> lattices = new();
        foreach (Collider solid in near.Items)
        {
            int layer = solid.Object.Layer;
            if (layer == Layers.Default || ((mask & 1 << layer) != 0 && (solid.Tags & Tags.Scenery) != 0))
                solid.AddPieces(swept, (throughLattices && solid.IsLattice ? lattices : forms).Items);
        }
        foreach (Convex form in forms.Items)
        {
            if (ball.Sweep(form, centre, direction, distance, skin: 0, out float free, out _))
                distance = free;
        }
        // Drawn back out of a lattice that it would stop in, the ball may stop in one before it.
        for (bool isInOne = lattices.Items.Count > 0; isInOne;)
        {
            isInOne = false;
            foreach (Convex lattice in lattices.Items)
            {
                if (kept.From(lattice, centre + direction * distance).Gap < 0
                    && ball.Sweep(lattice, centre, direction, distance, skin: 0, out float free, out _) && free < distance)
                    (distance, isInOne) = (free, true);
            }
        }
        return distance;
    }

    /// <summary>
    /// Adds the boxes of the sheets that the eye sees through (<see cref="Collider.IsLattice"/>) that reach into a box, or of the
    /// solids that the picture clears in the way (<see cref="Collider.IsClearedInTheWay"/>).
    /// </summary>
    internal static void GatherLattices(in Bounds within, List<Convex> into, bool inTheWay = false)
    {
        Space.CatchUp();
        using Borrowed<Component> near = Space.Find(within, Tags.Obstacle);
        using Borrowed<Convex> pieces = new();
        foreach (Collider solid in near.Items)
        {
            if ((inTheWay ? solid.IsClearedInTheWay : solid.IsLattice) && solid.Object.Layer == Layers.Default)
                solid.AddPieces(within, pieces.Items);
        }
        foreach (Convex piece in pieces.Items)
        {
            if (!piece.IsTriangle && piece.Bounds.Overlaps(within))
                into.Add(piece);
        }
    }

    /// <summary>Whether a fixed solid of the default layer, other than a sheet that the eye sees through, reaches into the ball.</summary>
    public static bool AnySolidWithin(Vector3 centre, float radius)
    {
        Space.CatchUp();
        var volume = new Convex(centre, Quaternion.Identity, Vector3.Zero, radius);
        using Borrowed<Component> near = Space.Find(volume.Bounds, Tags.Obstacle);
        foreach (Collider solid in near.Items)
        {
            if (!solid.IsLattice && !solid.IsTrigger && solid.Object.Layer == Layers.Default && solid.Overlaps(volume))
                return true;
        }
        return false;
    }

    /// <summary>Every collider that reaches into the ball.</summary>
    public static List<Collider> OverlapSphere(Vector3 centre, float radius, int mask = Layers.CastMask)
    {
        Space.CatchUp();
        var volume = new Convex(centre, Quaternion.Identity, Vector3.Zero, radius);
        var tags = (Tags)(uint)mask;
        using Borrowed<Component> near = Space.Find(volume.Bounds, tags);
        return
        [
            .. near.Items.SelectMany(entry => entry is Ragdoll skeleton ? skeleton.Posed() : [(Collider)entry])
                .Where(collider => (collider.Tags & tags) != 0 && collider.Overlaps(volume)),
        ];
    }

    /// <summary>Finds the nearest collider with one of the tags that does not lie inside <paramref name="passed"/>.</summary>
    /// <remarks>It does not catch up first: a ragdoll that is only half shown would seem to have been teleported.</remarks>
    internal static bool Cast(Vector3 origin, Vector3 direction, float distance, Tags tags, SceneObject? passed, out RayHit hit,
        bool isAnyHitEnough = false)
    {
        hit = default;
        direction = direction.Unit;
        if (direction == Vector3.Zero || !(origin + direction).AllFinite)
            return false;
        using Borrowed<Ragdoll> skeletons = new();
        var search = new NearestHit(origin, direction, passed, skeletons.Items)
        {
            Reach = MathF.Min(distance, LongestCast),
            IsAnyHitEnough = isAnyHitEnough,
        };
        Space.Tree.Cast(origin, direction, search.Reach, (ulong)tags, ref search);
        if (!(isAnyHitEnough && search.Hit.Collider != null))
            Space.Moving.Cast(origin, direction, search.Reach, (ulong)tags, ref search);
        if (!(isAnyHitEnough && search.Hit.Collider != null))
        {
            var amongLimp = new AmongLimpParts(search, new Slabs(origin, direction), tags);
            Space.Limp.Cast(origin, direction, search.Reach, (ulong)tags, ref amongLimp);
            search = amongLimp.Search;
        }
        if (isAnyHitEnough && search.Hit.Collider != null)
            skeletons.Items.Clear();

        // Posing moves colliders, which must not happen while the tree is being walked.
        VisitPosedBones(ref search, skeletons.Items, tags);
        hit = search.Hit;
        return hit.Collider != null;
    }

    /// <summary>Like the other cast, but only among the solids given, which must hold all that the ray may meet.</summary>
    internal static bool Cast(Vector3 origin, Vector3 direction, float distance, List<Boxed> among, SceneObject? passed, out RayHit hit)
    {
        hit = default;
        direction = direction.Unit;
        if (direction == Vector3.Zero || !(origin + direction).AllFinite)
            return false;
        var search = new NearestHit(origin, direction, passed, skeletons: null) { Reach = MathF.Min(distance, LongestCast) };
        var ray = new Slabs(origin, direction);
        foreach (Boxed entry in CollectionsMarshal.AsSpan(among))
        {
            // Most of them lie beside the ray, which their boxes tell more cheaply than their shapes.
            if (ray.Entry(entry.Box) <= search.Reach)
                search.Visit(entry.Collider, search.Reach);
        }
        hit = search.Hit;
        return hit.Collider != null;
    }

    /// <summary>
    /// Whether a ray from one point to the other may meet any of the solids given; when not, a cast between them would find none.
    /// </summary>
    internal static bool MayMeet(List<Boxed> among, Vector3 from, Vector3 to)
    {
        Bounds way = new Bounds(from, from).Including(to).Grown(WayMargin);
        foreach (Boxed entry in CollectionsMarshal.AsSpan(among))
        {
            if (entry.Box.Overlaps(way))
                return true;
        }
        return false;
    }

    /// <summary>Poses the skeletons that the ray reached and tries their bones as the other entries were tried.</summary>
    static void VisitPosedBones(ref NearestHit search, List<Ragdoll> skeletons, Tags tags)
    {
        foreach (Ragdoll skeleton in skeletons)
        {
            foreach (Collider bone in skeleton.Posed())
            {
                if ((bone.Tags & tags) != 0)
                    search.Visit(bone, search.Reach);
            }
        }
    }

    /// <summary>Tries the parts of each limp ragdoll whose entry the ray reached, as if they had entries of their own.</summary>
    struct AmongLimpParts(NearestHit search, Slabs ray, Tags tags) : IRayVisitor<Component>
    {
        public NearestHit Search = search;

        public float Visit(Component entry, float reach)
        {
            var limp = (Ragdoll)entry;
            foreach (Body part in limp.Parts)
            {
                foreach (Collider solid in part.Solids)
                {
                    if (solid.HeldBy != limp || (solid.Tags & tags) == 0 || ray.Entry(solid.Bounds) > reach)
                        continue;
                    reach = Search.Visit(solid, reach);
                    if (reach == float.NegativeInfinity)
                        return reach;
                }
            }
            return reach;
        }
    }

    struct NearestHit(Vector3 origin, Vector3 direction, SceneObject? passed, List<Ragdoll>? skeletons) : IRayVisitor<Component>
    {
        public float Reach;
        public RayHit Hit;

        /// <summary>Whether the walk may end at the first hit, which need not be the nearest.</summary>
        public bool IsAnyHitEnough;

        public float Visit(Component entry, float reach)
        {
            if (entry is Ragdoll skeleton)
                skeletons?.Add(skeleton);
            else if (entry is Collider collider)
                return Visit(collider, reach);
            return Reach;
        }

        public float Visit(Collider collider, float reach)
        {
            if (collider.Raycast(origin, direction, reach, out float distance, out Vector3 normal)
                && (passed == null || !collider.Object.IsInside(passed)))
            {
                (Reach, Hit) = (distance, new RayHit(collider, origin + direction * distance, normal, distance));
                return IsAnyHitEnough ? float.NegativeInfinity : Reach;
            }
            return Reach;
        }
    }
}
