/*
 * Builds the clothed body as stacks of horizontal rings, joined into surfaces. Sew is the entry
 * point: it gives sculpt.Part a callback for each body part, together with the bones it follows
 * and a swatch, and the callbacks add to the one mesh taken from the sculpt. The trunk slices are
 * fitted to the build once, when the tailor is made, and are then shared by the torso and the
 * belt. Trimmings come last and are left out at the Far level.
 */
namespace Homeroom.Content.People;

/// <summary>Models a clothed body from the neck down. There is nothing under the clothes: they are the body.</summary>
sealed partial class Tailor(Sculpt sculpt, Cut cut, Detail detail)
{
    const float TrunkSquareness = 2.4f;

    /// <summary>
    /// Each slice holds height, half width, front and back. They must stay in order from the neck
    /// down, because Trunk picks slices by index and takes the first as the top.
    /// </summary>
    static readonly Section[] SlightTrunk =
    [
        new(1.284f, 0.031f, 0.022f, -0.038f),
        new(1.264f, 0.066f, 0.040f, -0.053f),
        new(1.243f, 0.137f, 0.050f, -0.058f),
        new(1.195f, 0.131f, 0.074f, -0.073f),
        new(1.130f, 0.119f, 0.085f, -0.075f),
        new(1.060f, 0.111f, 0.084f, -0.070f),
        new(0.990f, 0.108f, 0.081f, -0.068f),
        new(0.930f, 0.121f, 0.087f, -0.079f),
        new(0.850f, 0.148f, 0.101f, -0.101f),
        new(0.800f, 0.158f, 0.104f, -0.106f),
    ];

    readonly MeshBuilder mesh = sculpt.Mesh;
    readonly Section[] trunk = [.. SlightTrunk.Select(slice => Fill(slice, cut.Build))];

    /// <summary>How much thicker than a slight figure's the limbs are.</summary>
    float Girth => cut.Build == Build.Slight ? 1 : 1.13f;

    /// <summary>The swatch that stands in for the painted cloth, if any.</summary>
    Region? Dye => cut.Undyed ? ClothMap.White : null;

    public void Sew()
    {
        // A null Dye leaves the texture positions to the callback, which is how the painted front
        // and back reach the trunk.
        sculpt.Part(Skinning.Trunk, Trunk, Dye);
        sculpt.Part(Skinning.Neck, Neck, ClothMap.Skin);
        sculpt.Part(Skinning.Arm, () => mesh.Mirror(Sleeve), Dye);
        sculpt.Part(Skinning.Arm, () => mesh.Mirror(BareArm), ClothMap.Skin);
        sculpt.Part(Skinning.Leg, () => mesh.Mirror(Leg), Dye);
        if (cut.HasSkirt)
        {
            Skirt();
        }
        else
        {
            Trousers();
        }
        if (detail != Detail.Far)
        {
            Trimmings();
        }
    }

    /// <summary>
    /// Fits a slight slice to the build; the top one, above 1.27, stays as it is. The belly is
    /// fullest at 0.98 and fades to nothing 0.24 away. For a stout figure the slice at 0.99 gets
    /// belly 0.958, so its half width goes from 0.108 to the floor of 0.134 plus 0.024, about
    /// 0.158, and its front from 0.081 to about 0.137.
    /// </summary>
    static Section Fill(Section slice, Build build)
    {
        if (build == Build.Slight || slice.Y > 1.27f)
        {
            return slice;
        }
        float belly = build == Build.Stout ? Math.Max(0, 1 - MathF.Abs(slice.Y - 0.98f) / 0.24f) : 0;
        return new(slice.Y, Math.Max(slice.HalfWidth * (slice.Y > 1 ? 1.08f : 0.99f), slice.Y < 1.2f ? 0.134f : 0) + belly * 0.025f,
            slice.Front * 1.04f + belly * 0.055f, slice.Back * 1.08f);
    }

    void Trunk()
    {
        Section[] slices = Section.Between(trunk, trunk[0].Y, cut.Hem);
        // The coarsest level reads index 5, so the hem must be low enough to leave at least six
        // slices.
        slices = detail switch
        {
            Detail.Near => slices,
            Detail.Middle => [slices[0], .. detail.Thin(slices[2..])],
            _ => [slices[0], slices[2].Grown(0.008f), slices[5], slices[^1]],
        };
        Shell(slices, detail.Pick(16, 12, 8), TrunkSquareness).AddTo(mesh, OnTrunk(ClothMap.Front), OnTrunk(ClothMap.Back));
        if (detail == Detail.Near)
        {
            // Sixteen sides match the shell at Near, so the lining meets the hem corner to corner.
            Vector3[] hem = slices[^1].Ring(16, TrunkSquareness);
            Close(hem, new(0, cut.Hem + 0.02f, 0), ClothMap.Cloth);
        }
    }

    /// <summary>
    /// Cloth is measured in hundredths, across from the middle and down from TrunkTop: a point at x
    /// 0.1 and 0.2 below the top maps to (10, 20).
    /// </summary>
    static GridSurface.Mapping OnTrunk(Region region) => (point, _) => region.Uv(point.X * 100, (ClothMap.TrunkTop - point.Y) * 100);

    void Neck()
    {
        mesh.Paint(Colour.White, 1.265f, Colour.Hex(0xE8C6C2), 1.31f);
        // The lowest ring, at 1.27, sits below the trunk's top at 1.284, so that no gap opens
        // between them.
        Section[] slices = [new(1.37f, 0.040f, -0.012f), new(1.31f, 0.028f, -0.006f), new(1.27f, 0.031f, -0.008f)];
        Shell(detail.Thin([.. slices.Select(slice => slice.Scaled(Girth, Girth))]), detail.Pick(8, 6, 4)).AddTo(mesh, Unmapped);
    }

    static GridSurface Shell(IEnumerable<Section> slices, int sides, float squareness = 2) =>
        new(slices.Select(slice => slice.Ring(sides, squareness)));

    /// <summary>For parts in one plain colour, which <see cref="Sculpt.Part"/> maps.</summary>
    static Vector2 Unmapped(Vector3 point, Vector2 share) => default;

    /// <summary>Shuts the open end of a garment with a shallow funnel that faces out of it.</summary>
    void Close(Vector3[] ring, Vector3 inside, Region colour)
    {
        // The ring repeats its first point at the end, so the mean skips one of the two. The
        // inside point must differ from that mean, or there is no direction to normalise.
        Vector3 outwards = Vector3.Normalize(ring[1..].Aggregate(Vector3.Add) / (ring.Length - 1) - inside);
        int centre = mesh.Vertex(inside, outwards, colour.Centre);
        // The first rim point goes in before the loop, so that corner - 1 is the previous rim
        // vertex. No other vertex may be added in between.
        mesh.Vertex(ring[0], outwards, colour.Centre);
        for (int i = 1; i < ring.Length; i++)
        {
            int corner = mesh.Vertex(ring[i], outwards, colour.Centre);
            // The sign of the cross product tells which way round the ring runs, so the triangles
            // face outwards for either direction.
            bool clockwise = Vector3.Dot(Vector3.Cross(ring[i - 1] - inside, ring[i] - inside), outwards) > 0;
            mesh.Triangle(centre, clockwise ? corner - 1 : corner, clockwise ? corner : corner - 1);
        }
    }
}
