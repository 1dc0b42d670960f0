using Homeroom.Game;

namespace Homeroom.Desktop;

/// <summary>
/// What an eye inside a room whose openings are all known can see of the rest of the world: only what lies behind one of its doors
/// or windows, where the picture shows that opening. A doorway that shut leaves fill shows only what lies just beyond it.
/// </summary>
sealed class Outlook
{
    /// <summary>Walls are thick, and what stands against them may reach a little out of the room.</summary>
    const float WallMargin = 0.5f;

    /// <summary>How far before the eye an opening is cut off where it passes beside or behind it.</summary>
    const float Nearest = 0.05f;

    /// <summary>How far a shut leaf may stand from the middle of its doorway's wall, and leave a crack at an edge unseen.</summary>
    const float LeafPlay = 0.3f, Crack = 0.03f;

    /// <summary>
    /// Shut leaves meet with a narrow crack between them. From within a few metres what lies just beyond shows through it, so it is
    /// drawn to so far past the doorway; from farther off the crack is about a pixel wide, and nothing beyond is drawn.
    /// </summary>
    const float CrackSeenWithin = 3, PastAShutDoor = 8;

    /// <summary>Where each opening shows on the picture, and how far from the eye anything seen through it can lie.</summary>
    readonly List<(Frustum Frustum, float Reach)> openings = [];
    readonly List<SceneObject> leaves = [];
    readonly List<(float From, float To)> covered = [];
    Bounds room;
    Vector3 lastEye;

    /// <summary>Off, every room sees the whole world, as for showing that what it leaves out could not have been seen.</summary>
    internal static bool LeavesOut { get; set; } = true;

    /// <summary>Whether there are no walls to see past, so that everything in the frustum may be seen.</summary>
    public bool SeesAll { get; private set; } = true;

    /// <summary>Finds the room around the eye and where its open openings lie on the picture.</summary>
    /// <param name="viewer">The camera, whose picture may leave a leaf out or fade it.</param>
    public void Look(Vector3 eye, in Matrix4x4 worldToClip, Camera? viewer = null)
    {
        openings.Clear();
        (SeesAll, lastEye) = (true, eye);
        if (!LeavesOut || Interior.At(eye) is not { WorldOpenings: { } holes } inside || !inside.WorldBox.Contains(eye))
            return;
        foreach (Bounds hole in holes)
        {
            if (Bound(hole, worldToClip) is { } onPicture)
            {
                float away = eye.DistanceTo(hole.NearestPoint(eye));
                float reach = !IsShut(hole, viewer) ? float.PositiveInfinity : away < CrackSeenWithin ? away + PastAShutDoor : away;
                openings.Add((new Frustum(worldToClip * onPicture.Remap), reach));
            }
        }
        room = inside.WorldBox.Grown(WallMargin);
        SeesAll = false;
    }

    public bool Shows(in Bounds box)
    {
        if (SeesAll || room.Overlaps(box))
            return true;
        foreach ((Frustum opening, float reach) in openings)
        {
            if (opening.Touches(box) && (float.IsPositiveInfinity(reach) || lastEye.DistanceTo(box.NearestPoint(lastEye)) <= reach))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether solid leaves, each as high as the hole and in the middle of its wall, stand side by side across all its width, with no
    /// more than a crack between them or at an edge. A leaf that slides open, swings or is faded for the camera leaves a gap.
    /// </summary>
    bool IsShut(in Bounds hole, Camera? viewer)
    {
        Vector3 size = hole.Size;
        // The hole goes through its wall along its thinnest horizontal side.
        int across = size.X >= size.Z ? 0 : 2;
        Vector3 centre = hole.Centre;
        DoorLeaves.Gather(leaves, centre, size.Length() / 2 + LeafPlay);
        covered.Clear();
        foreach (SceneObject leaf in leaves)
        {
            if (leaf.Get<MeshView>() is not { IsRunning: true } view || (viewer != null && viewer.ShareShown(leaf) < 1))
                continue;
            bool solid = true;
            foreach (Material material in view.SlotMaterials)
                solid &= !material.IsSeeThrough;
            Bounds box = view.WorldBounds;
            float through = across == 0 ? MathF.Abs(box.Centre.Z - centre.Z) : MathF.Abs(box.Centre.X - centre.X);
            if (solid && through <= LeafPlay && box.Min.Y <= hole.Min.Y + Crack && box.Max.Y >= hole.Max.Y - Crack)
                covered.Add(across == 0 ? (box.Min.X, box.Max.X) : (box.Min.Z, box.Max.Z));
        }
        covered.Sort();
        float reached = across == 0 ? hole.Min.X : hole.Min.Z, end = across == 0 ? hole.Max.X : hole.Max.Z;
        foreach ((float from, float to) in covered)
        {
            if (from > reached + Crack)
                return false;
            reached = MathF.Max(reached, to);
        }
        return reached >= end - Crack;
    }

    /// <summary>The part of the picture that the part of a box before the lens covers, if any.</summary>
    static Rectangle? Bound(in Bounds box, in Matrix4x4 worldToClip)
    {
        Span<Vector4> corners = stackalloc Vector4[8];
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            corners[corner] = Vector4.Transform(new Vector4(point, 1), worldToClip);
        }
        (Vector2 min, Vector2 max) = (new(float.MaxValue), new(float.MinValue));
        void Include(Vector4 clip)
        {
            Vector2 spot = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, spot), Vector2.Max(max, spot));
        }
        for (int corner = 0; corner < 8; corner++)
        {
            Vector4 from = corners[corner];
            if (from.W >= Nearest)
                Include(from);
            // Where an edge passes the lens, the part before it ends.
            for (int axis = 1; axis < 8; axis <<= 1)
            {
                Vector4 to = corners[corner | axis];
                if ((corner & axis) == 0 && (from.W >= Nearest) != (to.W >= Nearest))
                    Include(Vector4.Lerp(from, to, (Nearest - from.W) / (to.W - from.W)));
            }
        }
        (min, max) = (Vector2.Max(min, -Vector2.One), Vector2.Min(max, Vector2.One));
        return min.X < max.X && min.Y < max.Y ? new Rectangle(min, max) : null;
    }

    /// <summary>A part of the picture, from -1 to 1 across and up.</summary>
    readonly record struct Rectangle(Vector2 Min, Vector2 Max)
    {
        /// <summary>Follows a projection to make this part the whole picture.</summary>
        public Matrix4x4 Remap
        {
            get
            {
                Vector2 scale = new Vector2(2) / (Max - Min);
                Vector2 shift = -(Min + Max) / (Max - Min);
                Matrix4x4 remap = Matrix4x4.Identity;
                (remap.M11, remap.M22, remap.M41, remap.M42) = (scale.X, scale.Y, shift.X, shift.Y);
                return remap;
            }
        }
    }
}
