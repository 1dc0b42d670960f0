/*
 * Makes the five road tiles and registers a template for each, which Suburb.Register sets going.
 * Straight and Crossing describe a tile lying flat; each has Lay cover the ground and then adds
 * its markings with Patch. Tile wraps them in the quarter turn that stands the result up.
 */
namespace Homeroom.Content.Places;

/// <summary>The generated town's roads. They are drawn lying flat and then stood up, as the town lays them down again.</summary>
static class RoadTiles
{
    const float Junction = 30;
    const float Carriageway = 8;
    /// <summary>
    /// Ground lies at this height and markings at twice it, so that no two surfaces share a plane.
    /// </summary>
    const float Lift = 0.02f;

    static readonly Finish Paint = Finishes.RoadPaint;

    static readonly (string Path, Lazy<Model> Model)[] Tiles =
    [
        Tile("Street1Lane30m", mesh => Straight(mesh, 30)), Tile("Street1Lane60m", mesh => Straight(mesh, 60)),
        Tile("Street1Lane90m", mesh => Straight(mesh, 90)),
        Tile("CrossX", mesh => Crossing(mesh, Side.North, Side.East, Side.South, Side.West)),
        Tile("CrossT", mesh => Crossing(mesh, Side.North, Side.South, Side.West)),
    ];

    public static void Register()
    {
        // Registering builds no mesh. The callback reads the Lazy, so the first use of a path
        // builds its model and later ones share it.
        foreach ((string path, Lazy<Model> model) in Tiles)
        {
            Templates.Register(path, root =>
                root.Add(new MeshView(model.Value.Mesh, model.Value.Materials) { IsStatic = true,
                    DrawDistance = Surroundings.BackdropReach }));
        }
    }

    static (string, Lazy<Model>) Tile(string name, Action<MeshBuilder> shapes) => ($"Road/{name}", new(() => Model.Of(mesh =>
    {
        using (mesh.At(Vector3.Zero, new Vector3(90, 0, 0)))
        {
            shapes(mesh);
        }
    })));

    static void Straight(MeshBuilder mesh, float length)
    {
        Lay(mesh, [Plot.Around(0, 0, Carriageway, length)], Plot.Around(0, 0, Junction, length));
        // A tile of 30 gets 4 dashes of 3.5, one to each 7.5. That leaves 2 free at both ends, so
        // the gap of 4 carries on across the joint with the next tile.
        foreach (Vector3 dash in Plot.Around(0, 0, 1, length).Grid(1, (int)(length / 7.5f)))
        {
            Patch(mesh, Plot.Around(0, dash.Z, 0.16f, 3.5f), Paint, 2 * Lift);
        }
    }

    static void Crossing(MeshBuilder mesh, params Side[] arms)
    {
        const float Half = Carriageway / 2;
        // The middle square comes first, then an arm from its edge at 4 to the tile's edge at 15,
        // turned towards each side.
        Plot[] roads = [Plot.Around(0, 0, Carriageway, Carriageway),
            .. arms.Select(arm => new Lot(Vector3.Zero, arm).ToWorld(new(-Half, Half, Half, Junction / 2)))];
        Lay(mesh, roads, Plot.Around(0, 0, Junction, Junction));
        foreach (Side arm in arms)
        {
            using (mesh.At(Vector3.Zero, arm.Yaw()))
            {
                // Seven stripes share the width of 8, and each runs from 4.5 to 7.5 along the arm.
                foreach (Vector3 stripe in Plot.Around(0, 0, Carriageway, 1).Grid(7, 1))
                {
                    Patch(mesh, Plot.Around(stripe.X, Half + 2, 0.55f, 3), Paint, 2 * Lift);
                }
            }
        }
        var post = new Vector3(Half + 2.6f, 0, Half + 2.6f);
        mesh.Around(2, _ =>
        {
            mesh.Use(Paint.Material).Paint(Palette.Charcoal).Cylinder(post, post with { Y = 4 }, 0.08f, 4, caps: false);
            mesh.Use(Materials.Lamp).Paint(Palette.Cream).Sphere(post with { Y = 4.2f }, 0.3f, 5);
        });
    }

    /// <summary>Carriageways with kerbs and pavements round them, cut off at the edge of the tile.</summary>
    static void Lay(MeshBuilder mesh, Plot[] roads, Plot tile)
    {
        // The frame round the tile counts as taken from the start, which cuts off whatever grows
        // past the edge. Without it, kerbs would run across the ends of a road.
        List<Plot> taken = [.. tile.Grown(Junction).Without(tile)];
        (float, Finish)[] bands = [(0, Finishes.Asphalt), (0.3f, Paint), (Map.Streets.Pavement, Land.Pavement)];
        // The bands go from the inside out, and each gets only what the earlier ones left. All
        // asphalt is down before the first kerb, so no kerb crosses the place where two roads
        // meet.
        foreach ((float margin, Finish finish) in bands)
        {
            foreach (Plot area in roads.Select(road => road.Grown(margin)))
            {
                foreach (Plot piece in area.Without(taken))
                {
                    Patch(mesh, piece, finish, Lift);
                }
                // Added after its pieces are laid, as otherwise nothing of it would be left to
                // lay. Later roads in the same band then don't cover it twice.
                taken.Add(area);
            }
        }
    }

    static void Patch(MeshBuilder mesh, Plot plot, Finish finish, float y) =>
        mesh.Use(finish.Material, finish.Tile).Paint(finish.Tint).Polygon(plot.Corners(y));
}
