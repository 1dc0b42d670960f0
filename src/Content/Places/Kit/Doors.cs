namespace Homeroom.Content.Places;

/// <summary>
/// Doors that open for whoever comes near. Each fills an opening centred on the origin, in the plane z = 0.
/// Their leaves have no colliders: they never trap a walker, and never hold their own door open.
/// </summary>
public static class Doors
{
    /// <summary>A leaf is as wide as it slides, in its parent's units. The parent is stretched to fit the opening.</summary>
    const float Travel = DoorOpen.Travel;

    const float SeenWithin = 90;
    const float Reach = 1.1f;

    static readonly Dictionary<(OpeningKind, Colour, int), Model> Leaves = [];

    public static void SlidingDoor(this Site site, float width, float height, Colour colour, OpeningKind kind = OpeningKind.SlidingDoor)
    {
        SceneObject door = Sensor(site, "SlidingDoor", width, Reach);
        SceneObject track = site.Put(new SceneObject("track", door) { LocalScale = new(width / 2 / Travel, height, 1) });
        door.Add(new DoorOpen
        {
            doorL = Hang("doorL", track, kind, colour, 1),
            doorR = Hang("doorR", track, kind, colour, -1),
        });
    }

    /// <summary>Hinged at its -x edge; it swings away from +z, into the room.</summary>
    public static void HingedDoor(this Site site, float width, float height, Colour colour)
    {
        SceneObject door = Sensor(site, "HingedDoor", width, Reach * 0.7f);
        SceneObject hinge = site.Put(new SceneObject("hinge", door), new(-width / 2, 0, 0));
        SceneObject leaf = Hang("door", hinge, OpeningKind.HingedDoor, colour, 1);
        leaf.LocalScale = new(width / Travel, height, 1);
        door.Add(new DoorOpen2 { door = leaf, openAngle = 90 });
    }

    /// <summary>The trigger starts above the floor, so that things dropped in a doorway do not hold the door open.</summary>
    static SceneObject Sensor(Site site, string name, float width, float reach) =>
        site.Volume(name, Site.Group("Doors"), Plot.Around(0, 0, width, 2 * reach), 0.5f, 0.9f);

    static SceneObject Hang(string name, SceneObject parent, OpeningKind kind, Colour colour, int side)
    {
        SceneObject leaf = Site.Part(name, parent, Leaf(kind, colour, side), SeenWithin);
        leaf.Require<MeshView>().HidesCallouts = kind != OpeningKind.GlassDoor;
        return leaf;
    }

    /// <summary>A leaf one unit high that reaches from x = 0 to one side.</summary>
    static Model Leaf(OpeningKind kind, Colour colour, int side)
    {
        if (!Leaves.TryGetValue((kind, colour, side), out Model? leaf))
        {
            Leaves[(kind, colour, side)] = leaf = Model.Of(mesh =>
            {
                using (mesh.At(Vector3.Zero, Vector3.Zero, new Vector3(side, 1, 1)))
                {
                    Panel(mesh, kind, colour);
                }
            });
        }
        return leaf;
    }

    static void Panel(MeshBuilder mesh, OpeningKind kind, Colour colour)
    {
        const float Face = 0.02f;
        var whole = new Plot(0.003f, 0, Travel, 1);
        var light = new Plot(0.2f, 0.5f, Travel - 0.2f, 0.86f);
        if (kind == OpeningKind.GlassDoor)
        {
            light = new Plot(0.05f, 0.1f, Travel - 0.05f, 0.96f);
            foreach (Plot bar in whole.Without(light))
            {
                mesh.Paint(colour).Block(new(bar.West, bar.South, -Face), new(bar.East, bar.North, Face));
            }
            mesh.Use(Finishes.Glass.Material).Paint(Finishes.Glass.Tint with { A = 0.45f });
        }
        else
        {
            float handle = kind == OpeningKind.HingedDoor ? Travel - 0.08f : 0.08f;
            mesh.Paint(colour.Shaded(0.88f), 0, colour, 1).Block(new(whole.West, 0, -Face), new(Travel, 1, Face));
            mesh.Paint(Palette.Iron).Box(new(handle, 0.42f, 0), new(0.035f, 0.07f, 0.07f));
            mesh.Paint(kind == OpeningKind.HingedDoor ? colour.Shaded(1.2f) : Palette.Glass);
        }
        mesh.MirrorZ(() => mesh.Quad(new(light.MiddleX, light.MiddleZ, Face + 0.006f), new(light.Width, light.Depth), Vector3.UnitZ));
    }
}
