/*
 * Checks the mesh builder by measuring its solids instead of comparing vertices. Solids pairs each
 * way of building with its expected volume, and SolidNames sends each through the theory twice,
 * full and plain. The two remaining tests pin down which way up pictures lie, on a quad and in
 * painted pixels.
 */
namespace Homeroom.Content.Tests;

public class ToolkitTests
{
    /// <summary>
    /// A square of 2 by 2 without one quarter: area 3, so a depth of 2 gives the volume 6 used
    /// below.
    /// </summary>
    static readonly Vector2[] Ell = Outlines.Of(0, 0, 0, 2, 1, 2, 1, 1, 2, 1, 2, 0);

    /// <summary>
    /// Volumes follow from the sizes: the beam is 5 long (3, 4, 5) and 1 by 2 across, hence 10. The
    /// capsule's 41 is rounded from 40 + 4/3.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(Vector3.One, new(1, 2, 3)), 6),
        ["bevelled box"] = (b => b.Box(Vector3.One, new(1, 2, 3), bevel: 0.05f), 6),
        ["beam"] = (b => b.Beam(Vector3.Zero, new(0, 3, 4), new(1, 2)), 10),
        ["cylinder"] = (b => b.Cylinder(Vector3.One, new(1, 3, 1), 1, 32), MathF.Tau),
        ["three-sided rod"] = (b => b.Cylinder(Vector3.One, new(1, 3, 1), 1, 3), 3 * MathF.Sqrt(3) / 2),
        ["cone"] = (b => b.Cone(Vector3.One, new(4, 1, 1), 1, 32), MathF.PI),
        ["sphere"] = (b => b.Sphere(Vector3.One, 1, 32), MathF.PI * 4 / 3),
        ["capsule"] = (b => b.Capsule(Vector3.Zero, new(0, 0, 40), 1, 32), MathF.PI * 41),
        ["torus"] = (b => b.Torus(Vector3.One, Vector3.UnitX, 2, 1, 32, 32), MathF.Tau * MathF.Tau),
        ["bent tube"] = (b => b.Tube(Curves.Bent([default, new(0, 50, 0), new(50, 50, 0)], 3, 6), 1, 32), MathF.PI * 99),
        ["concave plate"] = (b => b.Extrude(Ell, 0, 2), 6),
        ["bevelled side view"] = (b => b.ExtrudeX(Ell, 2, 0, bevel: 0.02f), 6),
        ["plan"] = (b => b.ExtrudeY(Ell, 0, 2), 6),
        ["loft up"] = (b => b.Loft([Outlines.AtY(Ell, 0), Outlines.AtY(Ell, 2)]), 6),
        ["loft down"] = (b => b.Loft([Outlines.AtY(Ell, 2), Outlines.AtY(Ell, 0)]), 6),
    };

    public static TheoryData<string, bool> SolidNames
    {
        get
        {
            var names = new TheoryData<string, bool>();
            foreach (string name in Solids.Keys)
            {
                names.Add(name, false);
                names.Add(name, true);
            }
            return names;
        }
    }

    /// <summary>A plain solid, for afar, has no more triangles than the full one, and at most a few hundredths less volume.</summary>
    [Theory, MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardsAlsoWhenMirroredOrPlain(string name, bool plain)
    {
        // Mirror adds the solid and its reflection, which is why the volume is compared with twice
        // the listed one.
        Mesh Build(bool plainly)
        {
            var builder = new MeshBuilder { Plain = plainly };
            builder.Mirror(() => Solids[name].Add(builder));
            return builder.Build().Mesh;
        }
        Mesh mesh = Build(plain);
        Assert.InRange(mesh.TriangleCount, 1, Build(false).TriangleCount);

        float volume = 0;
        foreach (int[] triangle in mesh.Slots[0].Chunk(3))
        {
            Vector3[] corners = [.. triangle.Select(index => mesh.Positions[index])];
            Vector3 facing = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
            // Each triangle spans a tetrahedron with the origin, and for a closed surface the
            // signed volumes add up to the content wherever the origin lies. The shift keeps a
            // missing face in a plane through the origin from going unnoticed; faces turned
            // inwards make the sum negative.
            volume += Vector3.Dot(corners[0] + new Vector3(3, 5, 7), facing) / 6;
            Assert.All(triangle, index => Assert.True(Vector3.Dot(mesh.Normals[index], facing) > 0));
        }
        // Flat sides cut the curves short: 32 of them enclose about 0.994 of a circle.
        Assert.InRange(volume / (2 * Solids[name].Volume), plain ? 0.93f : 0.97f, 1.01f);
    }

    [Fact]
    public void AQuadShowsItsPictureUprightToWhoeverFacesIt()
    {
        Mesh mesh = new MeshBuilder().Quad(Vector3.Zero, new(4, 2), Vector3.Back).Build().Mesh;

        // Texture coordinate (0, 0) belongs half the width to the side and half the height up.
        Assert.Equal(new Vector3(-2, 1, 0), mesh.Positions[Array.IndexOf(mesh.Uvs ?? [], Vector2.Zero)]);
    }

    [Fact]
    public void PaintedPixelsRunFromTheTopAndKeepTheirColourWhereTheyAreFaint()
    {
        // The rectangle covers only the upper pixel. Alpha 0.2 becomes 51 while red stays 255, not
        // multiplied by it.
        byte[] pixels = Painter.Pixels(1, 2, p => p.Rect(0, 0, 1, 1, new Colour(1, 0, 0, 0.2f)));

        Assert.Equal([255, 0, 0, 51, 0, 0, 0, 0], pixels);
    }
}
