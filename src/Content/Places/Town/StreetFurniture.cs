/*
 * Offers the pieces of street furniture as extension methods on Site, for the places of the town
 * to share. Most draw around the origin, and callers pass them to Stand, which moves and turns the
 * origin for the length of the call. Crate differs in taking its own position, so that crates can
 * be stacked. What is seen and what blocks the way are often given separately, so a change of size
 * usually has to be made in both.
 */
namespace Homeroom.Content.Places;

/// <summary>What stands about in streets and squares. Each piece stands on the origin and faces +z.</summary>
static class StreetFurniture
{
    /// <summary>
    /// Roads hangs its wires at this height, and the cross arm of UtilityPole is set just beneath
    /// it.
    /// </summary>
    public const float WireHeight = 7.3f;

    public static void Parasol(this Site site, Colour colour)
    {
        // Keep this even: the colours alternate, and an odd number would put two of the same side
        // by side.
        const int Gores = 8;
        const float Radius = 1.5f;
        // The canopy is a single layer of triangles, so it needs a two-sided material to be seen
        // from below as well.
        site.Paint(Palette.White).Leg(0, 0, 2.6f, 0.05f).Shadow(0, 0, 3.6f, 3.6f).Mesh.Use(Materials.TwoSided);
        var edge = new Vector3(0, 2.15f, Radius);
        // Each triangle runs from the tip to the rim and to the same rim point turned by 45
        // degrees, which is where the next one begins.
        site.Mesh.Around(Gores, gore =>
            site.Mesh.Paint(gore % 2 == 0 ? colour : Palette.White).Polygon(new(0, 2.7f, 0), edge, Quaternion.Yaw(360f / Gores) * edge));
    }

    /// <summary>Its cross arm lies along x.</summary>
    public static void UtilityPole(this Site site, bool withTransformer)
    {
        site.Paint(Palette.Concrete).Barrier(0, 0, 0, 0.28f, 8, 0.28f).Mesh
            .Cylinder(Vector3.Zero, new(0, 8, 0), 0.16f, 6, endRadius: 0.1f, caps: false);
        // The band is 0.17 in radius against at most 0.16 for the tapering pole, so it stays
        // visible around it.
        site.Paint(Palette.Yellow).Mesh.Cylinder(new(0, 0.5f, 0), new(0, 1.6f, 0), 0.17f, 6, caps: false);
        site.Paint(Palette.Iron).Box(0, WireHeight - 0.1f, 0, 1.6f, 0.09f, 0.09f);
        if (withTransformer)
        {
            site.Paint(Palette.Steel).Mesh.Cylinder(new(0.36f, 5.9f, 0), new(0.36f, 6.7f, 0), 0.25f, 6);
        }
    }

    /// <summary>A picture on a pole, the same from both sides.</summary>
    public static void RoadSign(this Site site, Artwork picture)
    {
        site.Paint(Palette.Silver).Leg(0, 0, 2.2f, 0.06f).Barrier(0, 0, 0, 0.08f, 2.2f, 0.08f);
        // Hung once for each direction, so the picture is not mirrored from behind.
        foreach (float yaw in (float[])[0, 180])
        {
            using (site.At(Vector3.Zero, yaw))
            {
                site.Poster(picture, 0, 2.5f, 0.65f);
            }
        }
    }

    public static void PostBox(this Site site)
    {
        site.Paint(Palette.Red).Barrier(0, 0, 0, 0.45f, 1.3f, 0.45f).Mesh
            .Lathe([new(0.25f, 0), new(0.25f, 1.15f), new(0.3f, 1.18f), new(0.2f, 1.33f), new(0, 1.37f)], 8);
        // The slot reaches to z 0.26, just beyond the box's radius of 0.25.
        site.Paint(Palette.Black).Box(0, 0.95f, 0.22f, 0.22f, 0.06f, 0.08f).Shadow(0, 0, 1.2f, 1.2f);
    }

    public static void Crate(this Site site, float x, float y, float z, float size = 1)
    {
        site.Use(Finishes.Boards).Solid(x, y, z, size, size, size);
        // Here y is the crate's underside. The bands stand out 0.02 at the sides and stop 0.01
        // short of top and bottom, so their faces don't coincide with the crate's.
        site.Paint(Palette.DarkWood).Box(x, y + 0.01f, z, size + 0.04f, 0.1f, size + 0.04f)
            .Box(x, y + size - 0.11f, z, size + 0.04f, 0.1f, size + 0.04f);
    }

    /// <summary>A shut, hollow freight container that lies along z.</summary>
    public static void Container(this Site site, Colour colour)
    {
        const float Height = 2.6f;
        var floor = Plot.Around(0, 0, 2.5f, 6);
        // Only the look of the container: what blocks is the lid added next and the four walls at
        // the end, which keep the inside hollow.
        site.Use(Finishes.Boards.Tinted(colour)).Box(0, 0, 0, floor.Width, Height, floor.Depth).ShadeAround(floor, 1);
        site.Paint(Palette.Silver).Leg(-0.3f, 3.02f, Height, 0.05f).Leg(0.3f, 3.02f, Height, 0.05f)
            .Barrier(0, Height - 0.2f, 0, floor.Width, 0.2f, floor.Depth);
        site.Paint(colour.Shaded(0.7f)).Box(0, Height - 0.14f, 0, floor.Width + 0.08f, 0.16f, floor.Depth + 0.08f)
            .Box(0, 0, 0, floor.Width + 0.08f, 0.16f, floor.Depth + 0.08f);
        foreach (Vector3 corner in floor.Corners(0))
        {
            site.Leg(corner.X, corner.Z, Height, 0.16f);
        }
        foreach (Side side in (Side[])[Side.East, Side.West])
        {
            site.Stand(floor.Edge(side).X, 0, side.Yaw(),
                flank => flank.Sign("桜丘運輸 CARGO", 0, 1.6f, 3, 0.6f, Palette.White, Palette.Navy));
        }
        // The floor less itself shrunk by 0.2 gives the strips on which the walls stand, each 0.2
        // thick.
        foreach (Plot wall in floor.Without(floor.Grown(-0.2f)))
        {
            site.Barrier(wall.MiddleX, 0, wall.MiddleZ, wall.Width, Height, wall.Depth);
        }
    }

    /// <summary>The name of a parked car's lower collider, the body below its windows.</summary>
    public const string CarBody = "parked car";

    public static void ParkedCar(this Site site, Colour colour)
    {
        // Two colliders follow the car's outline: the body up to 0.9, which bears the name
        // CarBody, and a narrower, unnamed cabin from there to 1.55, set 0.35 back.
        site.Paint(colour).InTheWay(0, 0, 0, 1.5f, 0.9f, 3.4f, CarBody).InTheWay(0, 0.9f, -0.35f, 1.4f, 0.65f, 2.3f).Mesh
            .Box(new(0, 0.58f, 0), new(1.5f, 0.7f, 3.4f), 0.14f).Box(new(0, 1.52f, -0.42f), new(1.38f, 0.09f, 2.05f), 0.03f);
        site.Mesh.Mirror(() => site.Box(0.66f, 0.9f, -0.3f, 0.06f, 0.6f, 0.1f).Box(0.64f, 0.9f, -1.42f, 0.1f, 0.6f, 0.25f));
        // The outline lists pairs of z and y, from the body's top at 0.9 to the roof at 1.5. The
        // front edge slopes back from 1.05 to 0.55 as the windscreen.
        site.Paint(Palette.Navy).Mesh.Paint(Palette.Navy, 0.9f, Palette.Sky, 1.8f)
            .ExtrudeX(Outlines.Of(-1.55, 0.9, 1.05, 0.9, 0.55, 1.5, -1.42, 1.5), -0.66f, 0.66f);
        site.Mesh.Mirror(() =>
        {
            site.Paint(Palette.Cream).Box(0.48f, 0.6f, 1.69f, 0.26f, 0.16f, 0.04f)
                .Paint(Palette.Red).Box(0.52f, 0.6f, -1.69f, 0.16f, 0.2f, 0.04f);
            // Mirrored in z within the mirror in x, so one wheel becomes four. Its centre height
            // equals its radius of 0.29, which sets it on the ground.
            site.Paint(Palette.Black).Mesh.MirrorZ(() => site.Mesh.Cylinder(new(0.58f, 0.29f, 1.1f), new(0.77f, 0.29f, 1.1f), 0.29f, 24));
            // The hub lies 0.01 outside the tyre's face at 0.77, or it would be hidden in it.
            site.Paint(Palette.Silver).Mesh.MirrorZ(() => site.Mesh.Disc(new(0.78f, 0.29f, 1.1f), 0.16f, Vector3.Right, 16));
        });
        site.Shadow(0, 0, 2.8f, 5);
    }

    /// <summary>Places one piece of furniture at (x, z), turned by <paramref name="yaw"/>.</summary>
    public static void Stand(this Site site, float x, float z, float yaw, Action<Site> piece)
    {
        // The using puts the former origin back even if the piece throws, so a caller can place
        // one piece after another in the same frame.
        using (site.At(new(x, 0, z), yaw))
        {
            piece(site);
        }
    }
}
