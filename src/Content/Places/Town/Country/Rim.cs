namespace Homeroom.Content.Places;

/// <summary>The end of the world: unseen walls and a lid, and wooded hills beyond them that run on into the haze.</summary>
static class Rim
{
    /// <summary>How far land and sea go on beyond the walls: further than the haze lets anybody see.</summary>
    public const float Horizon = 700;

    const float Lid = 160;
    const float Thickness = 30;
    const float Stride = 28;
    const float FineStep = 30;
    const float WoodsDepth = 75;

    /// <summary>Where the two headlands have sunk into the sea.</summary>
    const float Cape = -330;

    /// <summary>
    /// The hills in section: how far out from the wall, and how high. Ridge behind ridge, the far ones fading into the haze, so that
    /// from the air the land runs on to the sky with no end to be seen.
    /// </summary>
    static readonly (float Out, float Height)[] Section =
        [(0, 0), (14, 7), (40, 22), (75, 32), (115, 34), (160, 52), (200, 60), (245, 56), (320, 40), (400, 64), (480, 50), (560, 74),
         (Horizon, 60)];

    static readonly Plot World = Map.World;

    public static void Build()
    {
        Walls();
        float[] outwards = [.. Section.Select(step => step.Out)];
        float[] west = [.. outwards.Reverse().Select(distance => World.West - distance)];
        float[] east = [.. outwards.Select(distance => World.East + distance)];
        float[] north = [.. outwards.Select(distance => World.North + distance)];
        float[] along = [.. Steps(Cape, Land.Extent.South), .. Steps(Land.Extent.South, World.North), .. north];
        Hills(west, along);
        Hills(east, along);
        Hills([.. Steps(World.West, World.East), World.East], north);
    }

    static void Walls()
    {
        using var site = new Site("Rim");
        site.Root.Add(new NavMarker(NavRole.Ignored));
        Plot outer = World.Grown(Thickness);
        foreach (Plot wall in outer.Without(World))
        {
            site.Barrier(wall.MiddleX, -Thickness, wall.MiddleZ, wall.Width, Lid + Thickness, wall.Depth);
        }
        site.Barrier(outer.MiddleX, Lid, outer.MiddleZ, outer.Width, Thickness, outer.Depth);
    }

    /// <summary>Even steps, the last one left out.</summary>
    static IEnumerable<float> Steps(float from, float to)
    {
        int count = (int)((to - from) / Stride);
        return Enumerable.Range(0, count).Select(i => from + (to - from) * i / count);
    }

    /// <summary>The trees stand one to a cell of the given grid; the ground is drawn on a finer one, so that its skyline is smooth.</summary>
    static void Hills(float[] xs, float[] zs)
    {
        using var site = new Site("Hills");
        float[] fineZs = Finer(zs), fineXs = Finer(xs);
        Vector3[][] rows = [.. fineZs.Select(z => fineXs.Select(x => new Vector3(x, HeightAt(x, z), z)).ToArray())];
        site.Use(Finishes.Foliage with { Tile = 40 }).Mesh.Paint(Cover).Sheet(rows);
        rows = [.. zs.Select(z => xs.Select(x => new Vector3(x, HeightAt(x, z), z)).ToArray())];
        Random random = site.RandomAt(xs[0], zs[0]);
        for (int row = 1; row < rows.Length; row++)
        {
            for (int column = 1; column < xs.Length; column++)
            {
                Vector3 east = Vector3.Lerp(rows[row][column], rows[row - 1][column], random.NextSingle());
                Vector3 west = Vector3.Lerp(rows[row][column - 1], rows[row - 1][column - 1], random.NextSingle());
                Vector3 spot = Vector3.Lerp(east, west, random.NextSingle());
                Plant(spot with { Y = HeightAt(spot.X, spot.Z) }, random);
            }
        }
    }

    /// <summary>Only the near slope is wooded, and mostly with pines.</summary>
    static void Plant(Vector3 spot, Random random)
    {
        if (spot.Y > 0 && Outside(spot) < WoodsDepth)
        {
            using var site = new Site("Hill tree", Surroundings.BackdropReach);
            site.FarTree(spot + Vector3.Down, (TreeKind)Math.Min(random.Next(5), (int)TreeKind.Pine), 1.7f + random.NextSingle());
        }
    }

    /// <summary>Cuts each step longer than <see cref="FineStep"/> into even parts; the long steps out in the haze stay whole.</summary>
    static float[] Finer(float[] steps)
    {
        List<float> finer = [steps[0]];
        for (int i = 1; i < steps.Length; i++)
        {
            float length = Math.Abs(steps[i] - steps[i - 1]);
            int parts = length > 2 * FineStep ? 1 : (int)MathF.Ceiling(length / FineStep);
            for (int part = 1; part <= parts; part++)
                finer.Add(float.Lerp(steps[i - 1], steps[i], (float)part / parts));
        }
        return [.. finer];
    }

    static float Outside(Vector3 point) => Math.Max(Math.Max(World.West - point.X, point.X - World.East), point.Z - World.North);

    static float HeightAt(float x, float z)
    {
        float outside = Outside(new(x, 0, z));
        int next = Array.FindIndex(Section, step => step.Out > outside);
        next = next < 0 ? Section.Length - 1 : Math.Max(1, next);
        // A curve through the steps of the section, so that no fold shows against the sky.
        (float Out, float Height) from = Section[next - 1], to = Section[next];
        float span = to.Out - from.Out, t = Maths.Progress(from.Out, to.Out, outside);
        float height = (2 * t * t * t - 3 * t * t + 1) * from.Height + (t * t * t - 2 * t * t + t) * span * SlopeAt(next - 1)
            + (3 * t * t - 2 * t * t * t) * to.Height + (t * t * t - t * t) * span * SlopeAt(next);
        float swell = 1 + 0.35f * MathF.Sin(x * 0.016f + z * 0.017f) + 0.16f * MathF.Sin(z * 0.039f - x * 0.03f);
        float sinking = Maths.Progress(Land.Extent.South, Cape, z);
        return height * swell * (1 - sinking * sinking) + Map.Coast.SeaBed * Math.Min(1, 5 * sinking);
    }

    /// <summary>How steeply the section climbs at one of its steps: as steeply as from the step before to the step after.</summary>
    static float SlopeAt(int step) => step == 0 || step == Section.Length - 1
        ? 0
        : (Section[step + 1].Height - Section[step - 1].Height) / (Section[step + 1].Out - Section[step - 1].Out);

    /// <summary>Under water the hills take on the colour of the sea bed, so that no line shows where they meet it.</summary>
    static Colour Cover(Vector3 point) => point.Y < -1
        ? Colour.Blend(Palette.Stone, Seaside.Deep, Maths.Progress(-1, Map.Coast.SeaBed / 2, point.Y))
        : Colour.Blend(Finishes.Grass.Tint.Shaded(0.95f), Colour.Hex(0x4C9A5C), point.Y / 18);
}
