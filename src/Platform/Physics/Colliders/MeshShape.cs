/*
 * Collides against the single triangles of a mesh, which a box tree holds in mesh space; the tree
 * is built on first use and shared by the shapes that have the same mesh. MakeForm returns only
 * the box around the mesh, but also sets the two matrices. Queries go into mesh space to find
 * candidates, which are brought into the world for the exact test. AddPieces and Raycast therefore
 * read Bounds, which renews a stale form, before they use a matrix.
 */
using System.Runtime.CompilerServices;

namespace Homeroom.Platform;

/// <summary>
/// The triangles of a mesh. Casts and walkers meet both sides, simulated bodies only the front. It is meant for scenery: on a simulated
/// body it counts as its box.
/// </summary>
public sealed class MeshShape : Collider
{
    const ulong AnyTag = 1;
    const float LeastAreaSquared = 1e-12f;

    static readonly ConditionalWeakTable<Mesh, BoxTree<Convex>> trees = [];

    Matrix4x4 toWorld;
    Matrix4x4 toMesh;

    public Mesh? Mesh { get; set => Change(ref field, value); }

    internal override void AddPieces(in Bounds within, List<Convex> pieces)
    {
        if (Mesh == null || !Bounds.Overlaps(within))
            return;
        // The list may already hold pieces of other colliders, so only those from here on are
        // transformed.
        int first = pieces.Count;
        trees.GetValue(Mesh, BuildTree).Query(within.Transformed(toMesh), AnyTag, pieces);
        bool isMirrored = toWorld.GetDeterminant() < 0;
        for (int i = first; i < pieces.Count; i++)
            pieces[i] = pieces[i].Transformed(toWorld, isMirrored);
    }

    internal override bool Raycast(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        if (Mesh == null || new Slabs(origin, direction).Entry(Bounds.Grown(Convex.SurfaceTolerance)) > reach)
            return false;
        var nearest = new NearestTriangle(this, origin, direction);
        // Not made a unit vector, so that distances stay in world units: at a scale of 2 its
        // length is 0.5, and a reach of 10 covers 5 in the mesh.
        Vector3 way = Vector3.TransformNormal(direction, toMesh);
        trees.GetValue(Mesh, BuildTree).Cast(Vector3.Transform(origin, toMesh), way, reach, AnyTag, ref nearest);
        (distance, normal) = (nearest.Distance, nearest.Normal);
        return normal != Vector3.Zero;
    }

    private protected override Convex MakeForm()
    {
        toWorld = Matrix4x4.CreateTranslation(Centre) * Object.WorldMatrix;
        // A scale of zero along an axis leaves no inverse.
        if (!Matrix4x4.Invert(toWorld, out toMesh))
            toMesh = Matrix4x4.Identity;
        Bounds box = Mesh is { Bounds.IsEmpty: false } ? Mesh.Bounds : default;
        return new Convex(Vector3.Transform(box.Centre, toWorld), Rotation, Vector3.Abs(box.Size * Object.WorldScale) / 2, 0);
    }

    static BoxTree<Convex> BuildTree(Mesh mesh)
    {
        var tree = new BoxTree<Convex>();
        foreach (int[] slot in mesh.Slots)
        {
            for (int i = 0; i < slot.Length; i += 3)
            {
                (Vector3 a, Vector3 b, Vector3 c) = (mesh.Positions[slot[i]], mesh.Positions[slot[i + 1]], mesh.Positions[slot[i + 2]]);
                var triangle = new Convex(a, b, c);
                // The cross product is twice the area: sides of 0.001 and 0.0005 at a right angle
                // give 2.5e-13 when squared, and the triangle is dropped.
                if (Vector3.Cross(b - a, c - a).LengthSquared() > LeastAreaSquared)
                    tree.Add(triangle, triangle.Bounds.Grown(Convex.SurfaceTolerance), AnyTag);
            }
        }
        return tree;
    }

    struct NearestTriangle(MeshShape shape, Vector3 origin, Vector3 direction) : IRayVisitor<Convex>
    {
        readonly bool isMirrored = shape.toWorld.GetDeterminant() < 0;

        public float Distance;
        public Vector3 Normal;

        /// <summary>
        /// Returning the shorter distance narrows the rest of the cast, so the last hit noted is
        /// the nearest.
        /// </summary>
        public float Visit(Convex triangle, float reach)
        {
            if (!triangle.Transformed(shape.toWorld, isMirrored).Raycast(origin, direction, reach, out float distance, out Vector3 normal))
                return reach;
            (Distance, Normal) = (distance, normal);
            return distance;
        }
    }
}
