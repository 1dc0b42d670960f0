namespace Homeroom.Content.Places;

public enum TreeKind
{
    Cherry,
    Broadleaf,
    Pine,
}

/// <summary>Trees. Their variety comes from where they stand, so every launch looks the same.</summary>
public static class Trees
{
    /// <summary>Clumps in a crown: so many in a ring, at a height and a share of the spread, and their radius.</summary>
    static readonly (int Count, float Height, float Out, float Radius)[] Tiers = [(5, 3.7f, 1, 1.25f), (2, 4.8f, 0.45f, 1.4f)];

    static readonly Model[] Models =
    [
        RoundTree(Colour.Hex(0xF7A8C4), Colour.Hex(0xFFE6EE), spread: 1.8f, sides: 8),
        RoundTree(Colour.Hex(0x45904E), Colour.Hex(0xA2DB6E), spread: 1.2f, sides: 6),
        PineTree(),
    ];

    /// <summary>
    /// The box of leaves that hides the view, by kind, at size 1: its underside, height and width. It takes in the clumps' solid
    /// cores, not the sprays round them, so that the lens keeps out of the leaves without standing off far from thin air.
    /// </summary>
    static readonly (float Underside, float Height, float Width)[] Crowns = [(2.75f, 3.2f, 4.4f), (2.75f, 3.2f, 3.4f), (1.8f, 4.8f, 2.4f)];

    static readonly ParticleStyle Drifting = new()
    {
        Rate = 9, Burst = 20, Duration = 600, Loops = true, Lifetime = (6, 8), Volume = new(14, 2, 16),
        Direction = new(-0.5f, -0.75f, 0.4f), Spread = 25, Speed = (0.6f, 1), Spin = 160,
        Size = (0.075f, 0.06f), Colour = (Palette.Blossom, Palette.Pink.Shaded(1.4f)), Lit = true,
        Texture = Painter.Texture(32, 32,
            painter => painter.Fill(Finishes.Nothing).Path("M16 31Q0 14 11 1L16 6L21 1Q32 14 16 31Z", Colour.White)),
    };

    /// <summary>A tree about 6 m tall at size 1, with a solid trunk, a crown that screens the camera, and shade beneath it.</summary>
    public static void Tree(this Site site, float x, float z, TreeKind kind = TreeKind.Cherry, float size = 1)
    {
        Random random = site.RandomAt(x, z);
        size *= 0.9f + 0.2f * random.NextSingle();
        using (site.Mesh.At(new(x, 0, z), new(0, random.Next(360), 0), new Vector3(size)))
        {
            site.Mesh.Add(Models[(int)kind]);
        }
        site.Barrier(x, 0, z, 0.45f * size, 2.6f * size, 0.45f * size);
        (float underside, float height, float width) = Crowns[(int)kind];
        site.Screen(x, underside * size, z, width * size, height * size, width * size);
        site.Shadow(x, z, 6.5f * size, 6.5f * size);
        if (kind == TreeKind.Cherry)
        {
            site.FallenPetals(x, z, 7 * size);
        }
    }

    /// <summary>So many trees from one (x, z) point to another.</summary>
    public static void TreeRow(this Site site, Vector2 from, Vector2 to, int count, TreeKind kind = TreeKind.Cherry)
    {
        for (int i = 0; i < count; i++)
        {
            Vector2 spot = Vector2.Lerp(from, to, i / Math.Max(1f, count - 1));
            site.Tree(spot.X, spot.Y, kind);
        }
    }

    public static void FallenPetals(this Site site, float x, float z, float size) =>
        site.Use(Finishes.Petals).Mesh.Quad(new(x, Floors.PaintLift, z), new(size), Vector3.Up);

    /// <summary>Petals on the breeze, over about 15 m each way.</summary>
    public static void DriftingPetals(this Site site, float x, float z) =>
        site.Put(new SceneObject("petals", site.Root), new(x, 4.5f, z)).Add(new Emitter(Drifting) { PlaysAtOnce = true });

    /// <summary>A leafy ball on the ground, about a metre in radius.</summary>
    internal static Model Shrub(Colour top)
    {
        var mesh = new MeshBuilder { Crease = 90 };
        Clump(mesh.Paint(top.Shaded(0.6f), 0, top, 1.2f), new(0, 0.5f, 0), 0.85f, new Random(3));
        return mesh.Build().LitAsDome(heart: -0.6f);
    }

    /// <summary>Has a freshly built crown lit as one soft dome, not clump by clump.</summary>
    internal static Model LitAsDome(this Model tree, int firstLeaf = 0, float heart = 1)
    {
        for (int i = firstLeaf; i < tree.Mesh.Positions.Length; i++)
        {
            tree.Mesh.Normals[i] = (tree.Mesh.Positions[i] - new Vector3(0, heart, 0)).Unit;
        }
        return tree;
    }

    static Model RoundTree(Colour under, Colour over, float spread, int sides)
    {
        var mesh = new MeshBuilder { Crease = 90 };
        mesh.Paint(Palette.Brown, 0, Palette.DarkWood, 2).Cylinder(Vector3.Zero, new(0, 2.2f, 0), 0.3f, 6, endRadius: 0.19f, caps: false);
        mesh.Around(3, _ => mesh.Cylinder(new(0, 1.9f, 0), new(0, 3.5f, spread * 0.8f), 0.15f, 4, endRadius: 0.07f, caps: false));
        int firstLeaf = mesh.VertexCount;
        var random = new Random(3);
        mesh.Paint(under, 2.9f, over, 5.3f);
        foreach ((int count, float height, float reach, float radius) in Tiers)
        {
            mesh.Around(count, i => Clump(mesh, new(0, height + i % 3 * 0.25f, spread * reach), radius, random, sides));
        }
        return mesh.Build().LitAsDome(firstLeaf);
    }

    /// <summary>
    /// A solid core with sprays that stand out from it and break up its outline. Seen close, a core of few sides shows its corners
    /// between the sprays: blossom, which is looked at from underneath, has more of them.
    /// </summary>
    static void Clump(MeshBuilder mesh, Vector3 middle, float radius, Random random, int sides = 6)
    {
        mesh.Use(Finishes.Foliage.Material, Finishes.Foliage.Tile).Ellipsoid(middle, new Vector3(1, 0.78f, 1) * radius, sides, rings: 4);
        mesh.Use(Finishes.Spray.Material);
        for (int spray = 0; spray < 4; spray++)
        {
            Vector3 facing = Quaternion.Euler(spray == 0 ? 75 : random.Next(-25, 25), spray * 60 + random.Next(20), 0) * Vector3.Forward;
            mesh.Quad(middle, new Vector2(2.9f, 2.5f) * radius, facing);
        }
    }

    static Model PineTree()
    {
        var mesh = new MeshBuilder();
        mesh.Paint(Palette.Brown).Cylinder(Vector3.Zero, new(0, 1.8f, 0), 0.25f, 5, caps: false);
        mesh.Use(Finishes.Foliage.Material, Finishes.Foliage.Tile);
        for (int tier = 0; tier < 3; tier++)
        {
            float y = 1.6f + tier * 1.4f;
            mesh.Paint(Palette.DarkLeaf, y, Palette.Grass, y + 3).Cone(new(0, y, 0), new(0, y + 2.6f, 0), 2 - tier * 0.5f, 7);
        }
        return mesh.Build();
    }
}
