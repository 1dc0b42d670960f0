namespace Homeroom.Content.Places;

/// <summary>Bushes, hedges, flowers and pot plants.</summary>
public static class Greenery
{
    /// <summary>A round shrub that can be walked through.</summary>
    public static void Bush(this Site site, float x, float z, float radius = 0.7f, Colour? colour = null)
    {
        Colour top = colour ?? Palette.Grass;
        using (site.Mesh.At(new(x, 0, z), new(0, site.RandomAt(x, z).Next(360), 0), new Vector3(radius)))
        {
            site.Mesh.Add(Trees.Shrub(top));
        }
        site.Shadow(x, z, radius * 2.8f, radius * 2.8f).Screen(x, 0, z, radius * 1.5f, radius * 1.2f, radius * 1.5f);
    }

    /// <summary>Tufts of long grass and wild flowers, strewn over a plot.</summary>
    public static void Weeds(this Site site, Plot plot, int count, float height = 0.45f, float y = 0)
    {
        Random random = site.RandomAt(plot.West, plot.North);
        site.Use(Finishes.Tuft);
        for (int i = 0; i < count; i++)
        {
            var foot = new Vector3(plot.West + random.NextSingle() * plot.Width, y, plot.South + random.NextSingle() * plot.Depth);
            Crossed(site.Mesh, foot, new Vector2(1.6f, 1) * height * (0.7f + 0.6f * random.NextSingle()), random.Next(180));
        }
    }

    /// <summary>A clipped hedge: low, like a parked car, so the picture clears it away where it stands between the lens and her.</summary>
    public static void Hedge(this Site site, Plot plot, float height = 1)
    {
        site.Use(Finishes.Foliage).Mesh.Paint(Palette.DarkLeaf, 0, Colour.Hex(0x74BD57), height)
            .Box(plot.Middle(height / 2 - 0.1f), new(plot.Width, height + 0.2f, plot.Depth), bevel: 0.2f);
        // Down to the foot of its leaves, below the ground, so that the picture clears them whole.
        site.InTheWay(plot.MiddleX, -0.2f, plot.MiddleZ, plot.Width, height + 0.2f, plot.Depth);
    }

    /// <summary>A brick bed of spring flowers.</summary>
    public static void FlowerBed(this Site site, Plot plot)
    {
        const float Rim = 0.25f;
        site.Use(Finishes.Brick).Box(plot.MiddleX, 0, plot.MiddleZ, plot.Width, Rim, plot.Depth);
        site.Barrier(plot.MiddleX, 0, plot.MiddleZ, plot.Width, 0.6f, plot.Depth);
        Plot soil = plot.Grown(-0.12f);
        site.Use(Finishes.Foliage.Tinted(Palette.Leaf)).Box(soil.MiddleX, Rim, soil.MiddleZ, soil.Width, 0.12f, soil.Depth);
        site.Use(Finishes.Flowers);
        foreach (Vector3 spot in soil.Grid(Math.Max(1, (int)(soil.Width / 0.7f)), Math.Max(1, (int)(soil.Depth / 0.7f))))
        {
            Crossed(site.Mesh, spot with { Y = Rim + 0.05f }, new(0.8f, 0.42f), site.RandomAt(spot.X, spot.Z).Next(180));
        }
    }

    public static void PottedPlant(this Site site, float x, float z)
    {
        const int Leaves = 11;
        site.Paint(Palette.Brick).Mesh.Cylinder(new(x, 0, z), new(x, 0.4f, z), 0.16f, 6, endRadius: 0.23f);
        site.Mesh.Use(Materials.TwoSided).Paint(Palette.DarkLeaf, 0.4f, Palette.Grass, 1.3f);
        for (int leaf = 0; leaf < Leaves; leaf++)
        {
            float height = 0.8f + 0.06f * leaf;
            float reach = 0.5f - 0.03f * leaf;
            using (site.Mesh.At(new(x, 0, z), leaf * 137.5f))
            {
                Vector3 left = new(-0.1f, height - 0.15f, reach * 0.45f);
                Vector3 right = left with { X = 0.1f };
                site.Mesh.Polygon(new(0, 0.38f, 0), left, right).Polygon(left, new(0, height, reach), right);
            }
        }
        site.Shadow(x, z, 0.9f, 0.9f).Screen(x, 0, z, 0.7f, 1.45f, 0.7f);
    }

    static void Crossed(MeshBuilder mesh, Vector3 foot, Vector2 size, float yaw)
    {
        Upright(mesh, foot, size, yaw);
        Upright(mesh, foot, size, yaw + 90);
    }

    /// <summary>A standing picture that is lit like the ground, whichever way it faces.</summary>
    static void Upright(MeshBuilder mesh, Vector3 foot, Vector2 size, float yaw)
    {
        Vector3 across = Quaternion.Yaw(yaw) * Vector3.Right * size.X / 2;
        Vector3 rise = Vector3.Up * size.Y;
        int first = mesh.Vertex(foot - across, Vector3.Up, new(0, 1));
        mesh.Vertex(foot - across + rise, Vector3.Up, new(0, 0));
        mesh.Vertex(foot + across + rise, Vector3.Up, new(1, 0));
        mesh.Vertex(foot + across, Vector3.Up, new(1, 1));
        mesh.Triangle(first, first + 1, first + 2).Triangle(first, first + 2, first + 3);
    }
}
