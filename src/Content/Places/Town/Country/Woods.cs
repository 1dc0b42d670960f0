/*
 * Plants the town's trees, the distant ones from three shared models. Build scatters each grove
 * over a grid and sets the garden trees at fixed places, the latter through site.Tree. FarTree
 * stamps a shared model into the site's mesh; the ski slope plants its pines through it too, while
 * TownHouse takes its models straight from FarTrees.
 */
namespace Homeroom.Content.Places;

/// <summary>The trees of gardens and groves. Those that are mostly seen from afar are a tenth as costly as the street's.</summary>
static class Woods
{
    /// <summary>In the order of <see cref="TreeKind"/>.</summary>
    public static readonly Model[] FarTrees =
    [
        Round(Colour.Hex(0xF29BBB), Colour.Hex(0xFFE0EA), sides: 7),
        Round(Colour.Hex(0x3F8A4C), Colour.Hex(0x9BD66A), sides: 5),
        Model.Of(mesh => Trunk(mesh).Repeat(2, new(0, 2, 0), tier => mesh.Paint(Palette.DarkLeaf, 1.2f, Palette.Grass, 6)
            .Cylinder(new(0, 1.2f, 0), new(0, 4.8f, 0), 2.1f - tier * 0.7f, 6, endRadius: 0, caps: false))),
    ];

    /// <summary>Each with its trees across and along.</summary>
    static readonly (Plot Plot, int Columns, int Rows)[] Groves =
    [
        (new(-238, -165, -218, 85), 2, 14), (new(-238, 100, -135, 300), 5, 9), (new(-238, 300, -135, 515), 4, 7),
        (new(50, -42, 86, 78), 3, 8), (new(32, -134, 86, -70), 4, 4), (new(90, 35, 345, 80), 13, 2), (new(95, -168, 165, -125), 4, 2),
        (new(-56, 68, 46, 78), 7, 1),
    ];

    static readonly (float X, float Z, TreeKind Kind)[][] Gardens =
    [
        [(-89, 64, TreeKind.Cherry), (-101, 65.5f, TreeKind.Broadleaf), (-116, 63, TreeKind.Cherry), (-136, 63, TreeKind.Broadleaf)],
        [(-127.5f, 25, TreeKind.Cherry), (-140.5f, 22, TreeKind.Cherry), (-127, 7, TreeKind.Broadleaf)],
        [(-114, 8, TreeKind.Pine), (-94, 25, TreeKind.Cherry)],
        [(-117, -25, TreeKind.Cherry), (-107, -25, TreeKind.Cherry), (-127, -47, TreeKind.Cherry)],
        [(-140.5f, -12, TreeKind.Broadleaf), (-134, -82, TreeKind.Broadleaf), (-140, -94, TreeKind.Pine), (-118, -96, TreeKind.Pine)],
        [(-14, -99, TreeKind.Cherry), (28, -104, TreeKind.Cherry), (-13.5f, -128, TreeKind.Cherry), (-22, -88, TreeKind.Broadleaf)],
    ];

    public static void Build()
    {
        foreach ((Plot plot, int columns, int rows) in Groves)
        {
            using var site = new Site("Grove", Surroundings.BackdropReach);
            Random random = site.RandomAt(plot.West, plot.South);
            foreach (Vector3 spot in plot.Grid(columns, rows))
            {
                // The draws come in a fixed order of x, z, kind and size, so a call added between
                // them changes the trees that follow.
                var stray = new Vector3((random.NextSingle() - 0.5f) * plot.Width / columns, 0,
                    (random.NextSingle() - 0.5f) * plot.Depth / rows);
                // A tree strays at most 0.4 of a cell from the cell's middle. In the first grove
                // the columns are 10 wide, so a tree moves up to 4 sideways and neighbouring
                // columns stay at least 2 apart.
                Vector3 foot = spot + stray * 0.8f;
                site.FarTree(foot, (TreeKind)random.Next(FarTrees.Length), 1.1f + random.NextSingle() * 0.7f);
                site.Shadow(foot.X, foot.Z, 8, 8);
            }
        }
        foreach (var garden in Gardens)
        {
            using var site = new Site("Garden trees", Surroundings.TreeReach);
            Array.ForEach(garden, tree => site.Tree(tree.X, tree.Z, tree.Kind));
        }
    }

    /// <summary>A simple tree whose trunk goes on below its foot, so that it can stand on a slope.</summary>
    public static void FarTree(this Site site, Vector3 foot, TreeKind kind, float size)
    {
        // The turn comes from the tree's x, so neighbours look different while a tree on the same
        // spot keeps its turn.
        using (site.Mesh.At(foot, new(0, foot.X * 53, 0), new Vector3(size)))
        {
            // The kind's number is the index, so a new TreeKind needs its model at the same
            // position in FarTrees.
            site.Mesh.Add(FarTrees[(int)kind]);
        }
        // Trees beyond the world's bounds get no barrier.
        if (Map.World.Contains(foot))
        {
            site.Barrier(foot.X, foot.Y - 0.5f, foot.Z, 0.5f * size, 3 * size, 0.5f * size);
        }
    }

    /// <summary>
    /// The open top at 2.6 is hidden, as the crowns start at 2 or lower. The foliage material stays
    /// in use afterwards, and the crowns are painted on it without choosing one themselves.
    /// </summary>
    static MeshBuilder Trunk(MeshBuilder mesh) => mesh.Use(Finishes.Foliage.Material, Finishes.Foliage.Tile)
        .Paint(Palette.DarkWood).Cylinder(new(0, -1, 0), new(0, 2.6f, 0), 0.32f, 3, endRadius: 0.18f, caps: false);

    /// <summary>A crown and three sprays. Blossom is looked at from nearer and from underneath, and has a rounder crown.</summary>
    static Model Round(Colour under, Colour over, int sides)
    {
        var mesh = new MeshBuilder();
        // Each point is a radius and a height. Both outlines start and end at radius 0, which
        // closes the crown at the bottom and the top.
        Vector2[] outline = sides > 5
            ? [new(0, 2), new(1.55f, 2.3f), new(2.05f, 3.3f), new(1.6f, 4.75f), new(0, 5.4f)]
            : [new(0, 2), new(2, 2.9f), new(1.7f, 4.6f), new(0, 5.4f)];
        Trunk(mesh).Paint(under, 2, over, 5.5f).Lathe(outline, sides);
        // A spray reaches 2.65 from the trunk, past the crown's widest 2.05, so it breaks up the
        // outline. It keeps the crown's paint.
        mesh.Use(Finishes.Spray.Material).Around(3, _ => mesh.Quad(new(0, 3.7f, 0), new(5.3f, 4.3f), Vector3.Forward));
        return mesh.Build().LitAsDome();
    }
}
