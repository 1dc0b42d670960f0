namespace Homeroom.Content.Places;

/// <summary>Furniture that many places share. Each piece stands on the origin and faces +z.</summary>
public static class Furniture
{
    public const float SeatHeight = 0.42f;
    public const float TableHeight = 0.72f;

    /// <summary>The middle of a seat lies this far behind the root of whoever sits on it.</summary>
    public const float SeatSetback = 0.07f;

    static readonly Artwork Spines = new(256, 64, Palette.Brown, painter =>
    {
        Colour[] covers =
            [Palette.Red, Palette.Navy, Palette.Teal, Palette.Cream, Palette.Gold, Palette.DarkLeaf, Palette.Sky, Palette.Brick];
        for (int x = 0; x < 256;)
        {
            int width = painter.Random.Next(7, 14);
            int top = painter.Random.Next(6, 22);
            painter.Rect(x, top, width - 1, 64, covers[painter.Random.Next(covers.Length)])
                .Rect(x + 1, top + 7, width - 3, 3, Palette.White);
            x += width;
        }
    });

    /// <summary>A chair for a sitter whose root is at the origin. Paths lead round it, but nothing collides with it.</summary>
    public static void Chair(this Site site, Colour seat, Colour? legs = null)
    {
        const float Back = -SeatSetback - 0.24f;
        site.Paint(seat).Box(0, SeatHeight - 0.04f, -SeatSetback, 0.42f, 0.04f, 0.4f).Box(0, 0.58f, Back + 0.03f, 0.42f, 0.26f, 0.03f);
        site.Paint(legs ?? Palette.Steel).Mesh.Mirror(() => site.Leg(0.18f, 0.07f, SeatHeight - 0.04f).Leg(0.18f, Back, 0.82f));
        site.Detour(0, -SeatSetback, 0.3f, 0.3f);
    }

    /// <summary>A solid table on four legs.</summary>
    public static void Table(this Site site, float width, float depth, Colour top, Colour? legs = null, float height = TableHeight)
    {
        site.Paint(top).Box(0, height - 0.05f, 0, width, 0.05f, depth).Paint(legs ?? Palette.Steel);
        site.Mesh.Mirror(() => site.Mesh.MirrorZ(() => site.Leg(width / 2 - 0.07f, depth / 2 - 0.07f, height - 0.05f, 0.05f)));
        site.Barrier(0, 0, 0, width, height, depth).Shadow(0, 0, width + 0.9f, depth + 0.9f);
    }

    /// <summary>A slatted bench for sitters whose roots are on the x axis. Only its back is solid; the player keeps off its seat.</summary>
    public static void Bench(this Site site, float width = 1.8f, Colour? colour = null)
    {
        const float Back = -SeatSetback - 0.24f;
        site.Paint(colour ?? Palette.Wood);
        for (int slat = 0; slat < 2; slat++)
        {
            site.Box(0, SeatHeight - 0.04f, -SeatSetback - 0.11f + slat * 0.22f, width, 0.04f, 0.2f)
                .Box(0, 0.52f + slat * 0.17f, Back + 0.03f, width, 0.13f, 0.03f);
        }
        site.Paint(Palette.Iron).Mesh
            .Mirror(() => site.Leg(width / 2 - 0.15f, 0.06f, 0.38f, 0.06f).Leg(width / 2 - 0.15f, Back, 0.82f, 0.06f));
        site.Barrier(0, 0, Back, width, 0.82f, 0.08f).Shadow(0, -SeatSetback, width + 0.6f, 1.1f);
        site.Footprint(0, -SeatSetback, width - 0.1f, 0.36f);
    }

    /// <summary>A sofa for sitters whose roots are on the x axis. Only its back is solid.</summary>
    public static void Couch(this Site site, float width, Colour colour)
    {
        const float Back = -0.38f;
        site.Paint(colour.Shaded(0.85f)).Mesh.Box(new(0, 0.42f, Back), new(width, 0.84f, 0.22f), 0.06f)
            .Mirror(() => site.Mesh.Box(new(width / 2, 0.3f, -0.14f), new(0.2f, 0.6f, 0.66f), 0.06f));
        site.Paint(colour).Mesh.Box(new(0, SeatHeight / 2, -SeatSetback), new(width - 0.1f, SeatHeight, 0.46f), 0.06f);
        site.Barrier(0, 0, Back, width, 0.84f, 0.22f).Shadow(0, -0.15f, width + 0.9f, 1.4f);
    }

    /// <summary>Shelves with their back at z = 0, each row showing a picture of what stands on it: books, unless told otherwise.</summary>
    public static void Shelves(this Site site, float width, int rows, Colour colour, Artwork? goods = null)
    {
        const float RowHeight = 0.38f;
        const float Depth = 0.36f;
        const float BayWidth = 1.05f;
        goods ??= Spines;
        float height = rows * RowHeight + 0.1f;
        site.Paint(colour.Shaded(0.8f)).Box(0, 0, Depth / 2 - 0.04f, width - 0.02f, height - 0.01f, Depth - 0.08f);
        site.Paint(colour).Mesh.Mirror(() => site.Box(width / 2, 0, Depth / 2, 0.04f, height + 0.005f, Depth + 0.01f));
        for (int row = 0; row <= rows; row++)
        {
            site.Box(0, 0.06f + row * RowHeight, Depth / 2, width, 0.04f, Depth);
        }

        // Wide shelves repeat the picture, which would otherwise be stretched.
        int bays = Math.Max(1, (int)MathF.Round(width / BayWidth));
        site.Mesh.Use(goods.Material).Paint(Colour.White).Repeat(rows, new(0, RowHeight, 0), row =>
        {
            Vector4 area = goods.Area;
            float slack = (area.Z - area.X) / 4;
            foreach ((int bay, Vector3 middle) in Plot.Around(0, Depth - 0.07f, width, 1).Grid(bays, 1).Index())
            {
                float shift = (row * 2 + bay) % 3 * slack / 2;
                site.Mesh.Quad(middle with { Y = 0.08f + RowHeight / 2 }, new(width / bays, RowHeight), Vector3.UnitZ,
                    area with { X = area.X + shift, Z = area.Z - slack + shift });
            }
        });
        site.Barrier(0, 0, Depth / 2, width, height, Depth).Shadow(0, Depth / 2, width + 0.6f, 1.1f);
    }

    /// <summary>A solid cupboard or counter with a top of another colour and a row of doors.</summary>
    public static void Cabinet(this Site site, float width, float height, float depth, Colour body, Colour top)
    {
        site.Paint(body.Shaded(0.85f)).Solid(0, 0, 0, width, height - 0.04f, depth);
        site.Paint(top).Solid(0, height - 0.04f, 0, width + 0.05f, 0.04f, depth + 0.05f).Shadow(0, 0, width + 0.7f, depth + 0.8f);
        int doors = Math.Max(1, (int)MathF.Round(width / 0.6f));
        for (int i = 0; i < doors; i++)
        {
            var middle = new Vector3((i + 0.5f) * width / doors - width / 2, height / 2, depth / 2 + 0.006f);
            site.Paint(body).Mesh.Quad(middle, new(width / doors - 0.04f, height - 0.2f), Vector3.UnitZ);
            site.Paint(Palette.Iron).Mesh.Quad(middle + new Vector3(0, height * 0.25f, 0.006f), new(0.14f, 0.025f), Vector3.UnitZ);
        }
    }

    /// <summary>A toilet for a sitter whose root is at the origin.</summary>
    public static void Toilet(this Site site)
    {
        site.Paint(Palette.White).Box(0, 0, -0.48f, 0.42f, 0.82f, 0.2f).Mesh
            .Cylinder(new(0, 0, -0.16f), new(0, 0.38f, -0.14f), 0.15f, 8, endRadius: 0.23f);
        site.Paint(Palette.Cream).Mesh.Cylinder(new(0, 0.38f, -0.14f), new(0, SeatHeight, -0.14f), 0.245f, 10);
        site.Shadow(0, -0.25f, 0.9f, 1.1f);
        // No collider fills the bowl, so that a sitter fits; standing up, the player keeps out of it.
        site.Footprint(0, -0.24f, 0.5f, 0.7f);
    }

    /// <summary>A street lamp, lit after dark.</summary>
    public static void Lamp(this Site site, float x, float z)
    {
        const float Height = 3.6f;
        site.Paint(Palette.Charcoal).Mesh
            .Cylinder(new(x, 0, z), new(x, Height, z), 0.09f, 5, endRadius: 0.05f, caps: false)
            .Cone(new(x, Height + 0.45f, z), new(x, Height + 0.7f, z), 0.38f, 6);
        site.Use(Finishes.Lantern).Mesh.Cylinder(new(x, Height, z), new(x, Height + 0.45f, z), 0.15f, 6, endRadius: 0.26f);
        site.Use(Finishes.Lamplight).Mesh.Quad(new(x, 3 * Floors.PaintLift, z), new(7), Vector3.Up);
        site.Barrier(x, 0, z, 0.16f, Height, 0.16f);
    }

    /// <summary>A thin upright from the floor.</summary>
    public static Site Leg(this Site site, float x, float z, float height, float thickness = 0.03f)
    {
        site.Mesh.Box(new(x, height / 2, z), new(thickness, height, thickness), faces: Faces.Sides);
        return site;
    }
}
