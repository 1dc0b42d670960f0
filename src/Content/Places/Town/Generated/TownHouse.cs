/*
 * Describes one make of house and builds it on demand. Suburb registers Furnish as the template,
 * and Furnish adds the mesh, a box shape and perhaps a tree to the object it is given. The mesh
 * comes from Shape, which puts up walls and a roof and has Facades dress the four sides.
 */
namespace Homeroom.Content.Places;

/// <summary>A house or block of about 50 triangles and three materials: the generated town has some hundreds of them.</summary>
/// <param name="Roof">The colour of its pitched roof; without one the roof is flat.</param>
sealed record TownHouse(string Path, int Storeys, uint Wall, uint? Roof, Facade Front)
{
    const float Overhang = 0.55f;
    const float Rise = 2.3f;

    /// <summary>
    /// X is the width of the front and Y the depth.
    /// </summary>
    public Vector2 Size { get; init; } = new(8.4f, 7);

    /// <summary>Turned so that the street sees the gable.</summary>
    public bool GableInFront { get; init; }

    /// <summary>A small tree beside it.</summary>
    public TreeKind? Tree { get; init; }

    /// <summary>180 for a building whose front is its -z side.</summary>
    public float Turn { get; init; }

    float Height => Storeys * Facades.Storey;

    /// <summary>
    /// Built at the first request and kept, so all houses of this make share one mesh.
    /// </summary>
    Model Model => field ??= Model.Of(mesh =>
    {
        // The box in Furnish is not turned along, so it fits only for a half turn or a square
        // Size.
        using (mesh.At(Vector3.Zero, Turn))
        {
            Shape(mesh);
        }
    });

    public void Furnish(SceneObject root)
    {
        root.Add(new MeshView(Model.Mesh, Model.Materials) { IsStatic = true, DrawDistance = Surroundings.BackdropReach });
        // With a pitched roof the box ends halfway up it: 2 storeys give 6 + 1.15 = 7.15.
        float top = Height + (Roof == null ? 0 : Rise / 2);
        // Surveyor sorts the houses by this box's width and takes their footprints from it, so its
        // size affects which of them stay.
        new SceneObject(Roofs.Name, root).Add(new BoxShape { Centre = new(0, top / 2, 0), Size = new(Size.X, top, Size.Y) });
        if (Tree is { } kind)
        {
            Model tree = Woods.FarTrees[(int)kind];
            new SceneObject("tree", root) { LocalPosition = new(Size.X / 2 + 0.4f, 0, Size.Y / 2 + 1.4f), LocalScale = new(0.7f) }
                .Add(new MeshView(tree.Mesh, tree.Materials) { IsStatic = true, DrawDistance = Surroundings.DetailReach });
        }
    }

    void Shape(MeshBuilder mesh)
    {
        Colour wall = Colour.Hex(Wall);
        // The paving reaches 0.5 past the sides and the back and 1.1 past the front, and lies
        // slightly above the ground.
        mesh.Use(Finishes.Concrete.Material, Finishes.Concrete.Tile).Paint(Palette.Concrete.Shaded(0.92f))
            .Quad(new(0, 0.012f, 0.3f), Size + new Vector2(1, 1.6f), Vector3.Up);
        mesh.Paint(wall.Shaded(0.86f), 0, wall, Height).Box(new(0, Height / 2, 0), new(Size.X, Height, Size.Y), faces: Faces.Sides);
        if (Roof is { } tiles)
        {
            // PitchedRoof has its gables at the ends of x, so a quarter turn brings one to the
            // front. Width and depth are swapped to match.
            using (mesh.At(new(0, Height, 0), GableInFront ? 90 : 0))
            {
                PitchedRoof(mesh, (GableInFront ? new Vector2(Size.Y, Size.X) : Size) / 2, wall, Colour.Hex(tiles));
            }
        }
        else
        {
            mesh.Paint(Palette.Concrete).Box(new(0, Height + 0.2f, 0), new(Size.X + 0.5f, 0.4f, Size.Y + 0.5f));
            // The hut on the roof starts at Height + 0.4, right on top of the slab, and so needs
            // no bottom.
            mesh.Paint(wall).Box(new(Size.X / 5, Height + 1.2f, -1), new(2.6f, 1.6f, 2.6f), faces: Faces.NoBottom);
        }
        // Offices have windows all round; other makes have plain flanks and backs.
        Facade flank = Front == Facade.Office ? Front : Facade.Plain;
        Facades.Dress(mesh, Front, Vector3.Forward, Size.Y / 2, Size.X, Storeys);
        Facades.Dress(mesh, flank, Vector3.Back, Size.Y / 2, Size.X, Storeys);
        mesh.Mirror(() => Facades.Dress(mesh, flank, Vector3.Right, Size.X / 2, Size.Y, Storeys));
    }

    /// <summary>Its ridge runs along x.</summary>
    static void PitchedRoof(MeshBuilder mesh, Vector2 half, Colour wall, Colour tiles)
    {
        // The eaves continue the slope past the wall, so the roof's underside meets the wall's top
        // edge. With a depth of 7 they hang 0.55 * 2.3 / 3.5, about 0.36, below it.
        const float Fascia = 0.2f;
        (float x, float z, float eaves) = (half.X + Overhang, half.Y + Overhang, -Overhang * Rise / half.Y);
        // Each of the two passes makes one gable and one slope.
        mesh.Around(2, _ =>
        {
            mesh.Use(Finishes.Concrete.Material, Finishes.Concrete.Tile).Paint(wall)
                .Polygon(new(half.X, 0, -half.Y), new(half.X, Rise, 0), new(half.X, 0, half.Y));
            // The underside lists its corners the opposite way round from the tiles, so that it
            // faces down. The two share the eaves and part by Fascia at the ridge.
            mesh.Paint(tiles.Shaded(0.7f)).Polygon(new(-x, eaves, z), new(-x, Rise, 0), new(x, Rise, 0), new(x, eaves, z));
            mesh.Use(Finishes.RoofTiles.Material, Finishes.RoofTiles.Tile).Paint(tiles)
                .Polygon(new(x, eaves, z), new(x, Rise + Fascia, 0), new(-x, Rise + Fascia, 0), new(-x, eaves, z));
        });
    }
}
