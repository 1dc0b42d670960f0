namespace Homeroom.Content.Places;

/// <summary>Furniture of houses and flats. Each piece faces +z; those that stand against a wall have their back at z = 0.</summary>
static class HomeFurniture
{
    /// <summary>Low enough to step on to, so that the sleeper's place is part of the walkable surface.</summary>
    const float MattressTop = 0.3f;

    /// <summary>A bed with its head at the wall; returns the sleeper's place.</summary>
    public static SceneObject Bed(this Site site, string path, Colour quilt)
    {
        const float Middle = 1.08f;
        site.Paint(Palette.Wood).Box(0, 0, 0.04f, 1.3f, 0.85f, 0.08f).Box(0, 0, Middle, 1.3f, 0.16f, 2.1f);
        site.Paint(Palette.White).Box(0, 0.16f, Middle, 1.2f, 0.12f, 2).Mesh.Box(new(0, 0.31f, 0.32f), new(0.65f, 0.12f, 0.38f), 0.05f);
        site.Paint(quilt).Mesh.Box(new(0, 0.22f, 1.38f), new(1.27f, 0.18f, 1.45f), 0.05f);
        site.Paint(quilt.Shaded(1.55f)).Mesh.Box(new(0, 0.23f, 0.75f), new(1.29f, 0.19f, 0.26f), 0.05f);
        site.Barrier(0, 0, Middle, 1.3f, MattressTop, 2.1f).Shadow(0, Middle, 2.2f, 2.9f);
        site.Paint(Palette.Wood).Solid(1, 0, 0.22f, 0.42f, 0.45f, 0.4f).Paint(Palette.Brown).Box(1, 0.45f, 0.22f, 0.04f, 0.2f, 0.04f);
        site.Use(Finishes.Light.Tinted(Palette.Lamplight)).Mesh
            .Cylinder(new(1, 0.62f, 0.22f), new(1, 0.82f, 0.22f), 0.15f, 8, endRadius: 0.09f);
        return site.Anchor(path, 0, Middle, y: MattressTop).Enclosing(new(-0.7f, -MattressTop, -Middle), new(0.7f, 0.6f, 1.1f));
    }

    /// <summary>Says where a piece whose meshes are merged with its room stands round the place of the one who uses it.</summary>
    public static SceneObject Enclosing(this SceneObject place, Vector3 min, Vector3 max)
    {
        place.Add(new Enclosure { Box = new(min, max) });
        return place;
    }

    /// <summary>A couch's room round a sitter's place, for <see cref="Enclosing"/>.</summary>
    public static SceneObject EnclosingACouch(this SceneObject place, float width) =>
        place.Enclosing(new(-width / 2 - 0.1f, 0, -0.5f), new(width / 2 + 0.1f, 0.9f, 0.25f));

    /// <summary>A toilet's room round a sitter's place, for <see cref="Enclosing"/>.</summary>
    public static SceneObject EnclosingAToilet(this SceneObject place) => place.Enclosing(new(-0.3f, 0, -0.6f), new(0.3f, 0.85f, 0.12f));

    /// <summary>A tub round the origin, with no collider to shut the bather in; returns the bather's place.</summary>
    public static SceneObject Bath(this Site site, string path)
    {
        var water = new Plot(-0.4f, -0.45f, 0.4f, 0.95f);
        site.Paint(Palette.White);
        foreach (Plot rim in water.Grown(0.1f).Without(water))
        {
            site.Box(rim.MiddleX, 0, rim.MiddleZ, rim.Width, 0.52f, rim.Depth);
        }
        site.Surface(water, Finishes.Plain.Tinted(Colour.Hex(0x9FE0E0)), 0.4f);
        site.Paint(Palette.Steel).Box(0, 0.52f, 1, 0.05f, 0.2f, 0.05f).Box(0, 0.69f, 0.92f, 0.04f, 0.04f, 0.18f);
        site.Paint(Palette.Yellow).Mesh
            .Ellipsoid(new(0.2f, 0.42f, 0.7f), new(0.06f, 0.05f, 0.08f), 6).Sphere(new(0.2f, 0.5f, 0.65f), 0.04f, 6);
        site.Shadow(0, 0.25f, 1.7f, 2.4f);
        Plot tub = water.Grown(0.1f);
        return site.Anchor(path, 0, 0).Enclosing(new(tub.West, 0, tub.South), new(tub.East, 0.9f, tub.North));
    }

    public static void Television(this Site site)
    {
        using (site.At(new(0, 0, 0.23f)))
        {
            site.Cabinet(1.8f, 0.45f, 0.42f, Palette.DarkWood, Palette.Wood);
            site.Paint(Palette.Black).Box(0, 0.45f, -0.03f, 0.3f, 0.15f, 0.05f);
            site.Framed(SchoolArt.Paintings[0], 0, 1.02f, 1.2f, Palette.Black, 0.03f);
        }
    }

    /// <summary>A counter with sink and cooker, cupboards over it and a refrigerator beside it.</summary>
    public static void Kitchen(this Site site, float width, Colour colour)
    {
        const float Height = 0.85f;
        using (site.At(new(0, 0, 0.31f)))
        {
            site.Cabinet(width, Height, 0.6f, colour, Palette.White);
            site.Paint(Palette.Steel).Box(-width / 4, Height, 0, 0.7f, 0.01f, 0.42f).Box(-width / 4, Height, -0.24f, 0.04f, 0.25f, 0.04f);
            site.Paint(Palette.Black).Box(width / 4, Height, 0, 0.65f, 0.02f, 0.45f);
            site.Paint(Palette.Red).Mesh.Cylinder(new(width / 4, Height, 0), new(width / 4, Height + 0.16f, 0), 0.13f, 8);
            site.Paint(colour).Box(0, 1.65f, -0.13f, width, 0.6f, 0.34f)
                .Paint(colour.Shaded(0.7f)).Box(0, 1.65f, 0.04f, 0.015f, 0.6f, 0.01f);
            site.Use(Finishes.Tiles).Box(0, Height, -0.29f, width, 0.8f, 0.02f);
            float x = width / 2 + 0.42f;
            site.Paint(Palette.Silver).Solid(x, 0, 0.03f, 0.7f, 1.75f, 0.65f)
                .Paint(Palette.Iron).Box(x, 1.15f, 0.03f, 0.71f, 0.02f, 0.66f);
            site.Box(x - 0.25f, 0.75f, 0.37f, 0.03f, 0.3f, 0.03f);
        }
    }

    public static void Wardrobe(this Site site, Colour colour)
    {
        using (site.At(new(0, 0, 0.31f)))
        {
            site.Cabinet(1.3f, 2, 0.6f, colour, Palette.Wood);
        }
    }

    /// <summary>A desk for a sitter whose root is at the origin.</summary>
    public static void StudyDesk(this Site site, Colour chair)
    {
        site.Chair(chair, Palette.Wood);
        using (site.At(new(0, 0, 0.58f)))
        {
            site.Table(1.3f, 0.6f, Palette.PaleWood, Palette.Wood);
            site.Paint(Palette.White).Box(0, 0.72f, -0.1f, 0.36f, 0.015f, 0.26f)
                .Paint(Palette.Blue).Box(0.45f, 0.72f, 0.1f, 0.2f, 0.07f, 0.28f);
            site.Paint(Palette.Red).Box(-0.45f, 0.72f, 0.15f, 0.08f, 0.11f, 0.08f);
        }
    }

    public static void Rug(this Site site, Plot plot, Colour colour)
    {
        site.Surface(plot, Finishes.Carpet.Tinted(colour), Floors.PaintLift / 2);
        site.Paint(Palette.White).Outline(plot.Grown(-0.2f), 0.06f);
    }

    /// <summary>A curtain at each side of a window in the wall at z = 0.</summary>
    public static void Drapes(this Site site, float width, Colour colour) => site.Mesh.Mirror(() =>
    {
        for (int fold = 0; fold < 3; fold++)
        {
            site.Paint(colour.Shaded(fold % 2 == 0 ? 1 : 0.88f)).Box(width / 2 + 0.2f - fold * 0.15f, 0.8f, 0.12f, 0.15f, 1.75f, 0.06f);
        }
        site.Paint(Palette.DarkWood).Box(width / 4 + 0.17f, 2.55f, 0.12f, width / 2 + 0.34f, 0.04f, 0.04f);
    });
}
