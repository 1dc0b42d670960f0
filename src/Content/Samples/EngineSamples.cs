/*
 * Furnishes the scenes for drawing, copying, path finding and moving props. The models at the top
 * are drawn in code and placed or copied by the samples below. Each sample sets up its ground and
 * objects, then makes one camera through Garden; some put the component under trial on the camera
 * itself. Where a component or a call into Main is handed nothing, the objects around it are made
 * first.
 */
using Homeroom.Content.People;
using Homeroom.Content.Places;
using Homeroom.Content.Things;

namespace Homeroom.Content.Samples;

/// <summary>The samples that try out drawing, input, copying, path finding and props.</summary>
static class EngineSamples
{
    static readonly Model Balloon = Model.Of(b =>
    {
        b.Paint(Palette.Red).Ellipsoid(Vector3.Zero, new(1.3f, 1.6f, 1.3f), 14).Cone(new(0, -1.85f, 0), new(0, -1.5f, 0), 0.25f);
        b.Paint(Palette.White).Cylinder(new(0, -5, 0), new(0, -1.8f, 0), 0.04f, 4);
    });

    /// <summary>
    /// Drawn from the hinge at x 0 out to about x 1: six pickets centred at 0.1 to 0.9 and two
    /// rails at heights 0.3 and 0.9. MovingProps relies on that origin and length.
    /// </summary>
    static readonly Model GateLeaf = Model.Of(b =>
    {
        b.Paint(Palette.White).Repeat(6, new(0.16f, 0, 0), _ => b.Box(new(0.1f, 0.6f, 0), new(0.1f, 1.1f, 0.03f)));
        b.Repeat(2, new(0, 0.6f, 0), _ => b.Box(new(0.5f, 0.3f, 0.03f), new(0.96f, 0.08f, 0.03f)));
    });

    /// <summary>
    /// The pillar stands at one end only, z 1.5, so that pieces laid end to end get one at each
    /// joint. The second Use switches back from brick before the coping and the pillar are drawn.
    /// </summary>
    static readonly Model StoneWall = Model.Of(b =>
    {
        b.Use(Finishes.Brick.Material, Finishes.Brick.Tile).Paint(Palette.Stone).Box(new(0, 0.8f, 0), new(0.4f, 1.6f, 3));
        b.Use(Materials.Painted).Paint(Palette.Concrete).Box(new(0, 1.65f, 0), new(0.55f, 0.1f, 3));
        b.Box(new(0, 1, 1.5f), new(0.6f, 2, 0.6f));
    });

    public static void Crowd()
    {
        Vector3 centre = test3.CrowdCentre;
        Garden.Build(8, centre);
        Garden.View(centre + new Vector3(0, 3, 6), centre + Vector3.Up * 0.6f).Add<test3>().Object.Add<Usher>();
    }

    public static void Resolution()
    {
        Garden.Build(8);
        Props.ShowVehicle("Vespa", null, Vector3.Zero).Add<itemRotation>().Object.Add<paintTest>();
        Garden.View(new(0, 1.5f, -3), new(0, 0.7f, 0)).Add<test0>().Object.Add<test>();
    }

    public static void Spawner()
    {
        // The ground lies 20 below the origin, which leaves open air in front of the camera for
        // the balloons and their strings.
        Garden.Build(30, new(0, -20, 15));
        Garden.View(new(0, -2, -30), new(0, -4, 15)).Add(new Test { testObject = new("Balloon", root => Balloon.AddTo(root)) });
    }

    public static void Path()
    {
        Garden.Build(16);
        using (var maze = new Site("Maze"))
        {
            // The straight line from start to goal crosses all three hedges. The first is open
            // past x 3, the second before x -3 and the third past x 1, so the way through the
            // paving winds from side to side.
            foreach (Plot hedge in (Plot[])[new(-9, -3, 3, -2.2f), new(-3, 0.6f, 9, 1.4f), new(-9, 4, 1, 4.8f)])
                maze.Hedge(hedge, 0.8f);
        }
        SceneObject start = BodySamples.Person("Start", Figures.Visitor, new(-1, 0, -5.5f));
        start.Add<LineView>();
        start.Add<NavAgent>();
        start.Add<navtest>();
        Marker("GOAL", Palette.Blue, new(-3, 0, 6.5f));
        for (int i = 1; i <= 3; i++)
            Marker($"NAV{i}", Palette.Orange, new(-7 + i, 0, -5.5f));
        Garden.View(new(0, 11, -11), Vector3.Zero);
    }

    public static void MovingProps()
    {
        Garden.Build(14);
        Props.Lay("Mobiles/mountine_bike2", null, new(-2.2f, 0, -1), 70).Add<bikeTear>();
        Props.ShowVehicle("Vespa", null, new(2.4f, 0, -1)).Add<itemRotation>();
        using (var site = new Site("Gateway"))
        {
            site.Fence(FenceStyle.Picket, new(-7, 0, 1), new(-1, 0, 1));
            site.Fence(FenceStyle.Picket, new(1, 0, 1), new(7, 0, 1));
            SceneObject gate = site.Volume("Gate", site.Root, Plot.Around(0, 1, 2, 3), 0.5f, 0.9f);
            // The hinges stand at x -1 and 1, the ends of the two fences. A scale of -side mirrors
            // the right leaf, so both reach inwards and meet near x 0.
            gate.Add(new DoorOpen3 { doorL = Leaf(-1), doorR = Leaf(1), openAngle = -90 });
        }
        Garden.Trail(BodySamples.Stroller(new(0, 0, -2)));

        static SceneObject Leaf(int side) =>
            GateLeaf.Place("Leaf", new SceneObject("Hinge") { Position = new(side, 0, 1), LocalScale = new(-side, 1, 1) });
    }

    public static void Fence()
    {
        Garden.Build(24, new(-22, 0, 10));
        // Main.setFence takes no arguments, so the piece is registered under Main.FencePiece and
        // the object Fence2 is made before the call.
        Templates.Register(Main.FencePiece, piece => StoneWall.AddTo(piece));
        _ = new SceneObject("Fence2");
        Main.setFence();
        Garden.View(new(-56, 10, 46), new(-28, 0, 14));
    }

    static void Marker(string name, Colour colour, Vector3 position) => Model.Of(b =>
    {
        b.Paint(Palette.White).Cylinder(Vector3.Zero, new(0, 1.3f, 0), 0.04f, 6);
        b.Paint(colour).Extrude([new(0, 0.85f), new(0.6f, 1.08f), new(0, 1.3f)], -0.02f, 0.02f);
    }).Place(name, null, position);

    /// <summary>Gives each of the crowd a chair, once they have been made.</summary>
    sealed class Usher : Component
    {
        /// <summary>
        /// Finds the sitters by their Animator, so anything animated in this scene gets a chair, as
        /// a child that moves with it.
        /// </summary>
        protected override void OnPrepare() =>
            Scene.All<Animator>().ForEach(sitter => SchoolFurniture.Chair.Place("Chair", sitter.Object));
    }
}
