namespace Homeroom.Content.Places;

public enum TreeKind
{
    Cherry,
    Broadleaf,
    Pine,
}

/// <summary>Trees, bushes, hedges and flowers. Their variety comes from where they stand, so every launch looks the same.</summary>
public static class Greenery
{
    static readonly Colour[] Blooms = [Palette.Red, Palette.Yellow, Palette.Pink, Palette.White, Palette.Purple, Palette.Orange];

    static readonly Model[] Trees =
    [
        RoundTree(Colour.Hex(0xEE9DBC), Colour.Hex(0xFFE1EA), spread: 1.75f),
        RoundTree(Palette.DarkLeaf, Colour.Hex(0x93D166), spread: 1.15f),
        PineTree(),
    ];

    /// <summary>A tree about 6 m tall at size 1, with a solid trunk and shade beneath it.</summary>
    public static void Tree(this Site site, float x, float z, TreeKind kind = TreeKind.Cherry, float size = 1)
    {
        Random random = site.RandomAt(x, z);
        size *= 0.9f + 0.2f * random.NextSingle();
        using (site.Mesh.At(new(x, 0, z), new(0, random.Next(360), 0), new Vector3(size)))
        {
            site.Mesh.Add(Trees[(int)kind]);
        }
        site.Barrier(x, 0, z, 0.45f * size, 2.6f * size, 0.45f * size);
        site.Shadow(x, z, 6.5f * size, 6.5f * size);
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

    /// <summary>A round shrub that can be walked through.</summary>
    public static void Bush(this Site site, float x, float z, float radius = 0.7f, Colour? colour = null)
    {
        Colour top = colour ?? Palette.Grass;
        site.Use(Finishes.Foliage).Mesh.Paint(top.Shaded(0.6f), 0, top, radius * 1.2f)
            .Ellipsoid(new(x, radius * 0.5f, z), new(radius, radius * 0.8f, radius), 7);
        site.Shadow(x, z, radius * 2.8f, radius * 2.8f);
    }

    public static void Hedge(this Site site, Plot plot, float height = 1)
    {
        site.Use(Finishes.Foliage).Mesh.Paint(Palette.DarkLeaf, 0, Colour.Hex(0x74BD57), height)
            .Box(plot.Middle(height / 2 - 0.1f), new(plot.Width, height + 0.2f, plot.Depth), bevel: 0.2f);
        site.Barrier(plot.MiddleX, 0, plot.MiddleZ, plot.Width, height, plot.Depth);
    }

    /// <summary>A brick bed of spring flowers.</summary>
    public static void FlowerBed(this Site site, Plot plot)
    {
        const float Rim = 0.25f;
        site.Use(Finishes.Brick).Box(plot.MiddleX, 0, plot.MiddleZ, plot.Width, Rim, plot.Depth);
        site.Barrier(plot.MiddleX, 0, plot.MiddleZ, plot.Width, 0.6f, plot.Depth);
        Plot soil = plot.Grown(-0.12f);
        site.Use(Finishes.Foliage.Tinted(Palette.Leaf)).Box(soil.MiddleX, Rim, soil.MiddleZ, soil.Width, 0.12f, soil.Depth);
        Random random = site.RandomAt(plot.West, plot.South);
        foreach (Vector3 spot in soil.Grid(Math.Max(1, (int)(soil.Width / 0.4f)), Math.Max(1, (int)(soil.Depth / 0.4f))))
        {
            Vector3 bloom = spot + new Vector3(random.NextSingle() * 0.2f - 0.1f, Rim + 0.1f, random.NextSingle() * 0.2f - 0.1f);
            site.Paint(Blooms[random.Next(Blooms.Length)]).Mesh.Box(bloom + new Vector3(0, 0.08f, 0), new(0.13f), faces: Faces.NoBottom);
        }
    }

    public static void PottedPlant(this Site site, float x, float z)
    {
        site.Paint(Palette.Brick).Mesh.Cylinder(new(x, 0, z), new(x, 0.4f, z), 0.16f, 6, endRadius: 0.23f);
        site.Use(Finishes.Foliage).Mesh.Paint(Palette.DarkLeaf, 0.4f, Palette.Grass, 1.4f).Ellipsoid(new(x, 0.9f, z), new(0.34f, 0.58f, 0.34f), 6);
        site.Shadow(x, z, 0.9f, 0.9f);
    }

    static Model RoundTree(Colour under, Colour over, float spread)
    {
        const int Boughs = 5;
        var mesh = new MeshBuilder { Crease = 90 };
        mesh.Paint(Palette.Brown, 0, Palette.DarkWood, 2).Cylinder(Vector3.Zero, new(0, 2.2f, 0), 0.3f, 6, endRadius: 0.19f, caps: false);
        mesh.Around(3, _ => mesh.Cylinder(new(0, 1.9f, 0), new(0, 3.5f, spread * 0.8f), 0.15f, 4, endRadius: 0.07f, caps: false));
        mesh.Use(Finishes.Foliage.Material, Finishes.Foliage.Tile).Paint(under, 2.9f, over, 5.2f)
            .Ellipsoid(new(0, 4.9f, 0), new(1.8f, 1.35f, 1.8f), 8);
        mesh.Around(Boughs, i => mesh.Ellipsoid(new(0, 3.7f + i % 3 * 0.25f, spread), new(1.4f, 1.05f, 1.3f), 7));
        return mesh.Build();
    }

    static Model PineTree()
    {
        var mesh = new MeshBuilder();
        mesh.Paint(Palette.Brown).Cylinder(Vector3.Zero, new(0, 1.8f, 0), 0.25f, 5, caps: false);
        mesh.Use(Finishes.Foliage.Material, Finishes.Foliage.Tile);
        for (int tier = 0; tier < 3; tier++)
        {
            float y = 1.6f + tier * 1.4f;
            mesh.Paint(Palette.DarkLeaf.Shaded(0.8f), y, Palette.Leaf, y + 2.4f).Cone(new(0, y, 0), new(0, y + 2.6f, 0), 2 - tier * 0.5f, 7);
        }
        return mesh.Build();
    }
}
