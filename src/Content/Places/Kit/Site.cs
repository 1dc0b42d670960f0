using Homeroom.Content.Things;

namespace Homeroom.Content.Places;

/// <summary>
/// A place under construction. Shapes, colliders, anchors and things are all given in the site's current frame, which
/// <see cref="At"/> moves and turns; disposing the site shows what was built:
/// <code>
/// using var site = new Site("Shed");
/// using (site.At(new(10, 0, 5), yaw: 90))
/// {
///     site.Use(Finishes.Boards).Solid(0, 0, 0, 3, 2, 2).Anchor("WayPoint/shed", 0, 2);
/// }
/// </code>
/// Walls, floors, roofs, doors, fences, signs, greenery and furniture are extensions in this folder.
/// </summary>
public sealed class Site : IDisposable
{
    const string SceneryGroup = "Scenery";
    const string ItemGroup = "Items";

    readonly float? seenWithin;
    Vector3 origin;
    float heading;
    Colour colour = Colour.White;

    /// <param name="seenWithin">From how far away it is drawn; without a value, from anywhere.</param>
    public Site(string name, float? seenWithin = null)
    {
        this.seenWithin = seenWithin;
        Root = new SceneObject(name, Group(SceneryGroup));
    }

    /// <summary>Holds the view and the colliders. It stands at the world's origin.</summary>
    public SceneObject Root { get; }

    /// <summary>For any other shape. It follows <see cref="At"/>; its own transforms move no colliders or anchors.</summary>
    public MeshBuilder Mesh { get; } = new();

    /// <summary>The object at a path from the top of the scene, made if it is not there yet.</summary>
    public static SceneObject Group(string path) => Scene.Find($"/{path}") ?? Create(path);

    /// <summary>A moving part at its parent's origin.</summary>
    public static SceneObject Part(string name, SceneObject parent, Model model, float? seenWithin = null)
    {
        var part = new SceneObject(name, parent);
        model.AddTo(part).DrawDistance = seenWithin;
        return part;
    }

    /// <summary>Moves and turns the frame until the result is disposed. Frames nest.</summary>
    public Frame At(Vector3 position, float yaw = 0)
    {
        var frame = new Frame(this, origin, heading, Mesh.At(position, yaw));
        origin = ToWorld(position);
        heading += yaw;
        return frame;
    }

    public Vector3 ToWorld(Vector3 point) => origin + Quaternion.Yaw(heading) * point;

    /// <summary>Exact while the frame is turned by right angles.</summary>
    public Plot ToWorld(Plot plot)
    {
        Bounds box = Bounds.Of([ToWorld(new Vector3(plot.West, 0, plot.South)), ToWorld(new Vector3(plot.East, 0, plot.North))]);
        return new(box.Min.X, box.Min.Z, box.Max.X, box.Max.Z);
    }

    /// <summary>Numbers that are the same on every launch for the same spot.</summary>
    public Random RandomAt(float x, float z) => new((int)Vector3.Dot(ToWorld(new Vector3(x, 0, z)), new(131, 17, 7919)));

    /// <summary>Sets plain paint for the shapes that follow.</summary>
    public Site Paint(Colour paint) => Use(Finishes.Plain.Tinted(paint));

    /// <summary>Sets the surface of the shapes that follow.</summary>
    public Site Use(Finish finish)
    {
        colour = finish.Tint;
        Mesh.Use(finish.Material, finish.Tile).Paint(colour);
        return this;
    }

    /// <summary>A box whose underside is centred on (x, y, z). One that stands on the floor darkens towards it.</summary>
    public Site Box(float x, float y, float z, float width, float height, float depth)
    {
        if (y == 0 && height > 0.2f)
        {
            Mesh.Paint(colour.Shaded(0.82f), 0, colour, height);
        }
        Mesh.Box(new(x, y + height / 2, z), new(width, height, depth), faces: y == 0 ? Faces.NoBottom : Faces.All).Paint(colour);
        return this;
    }

    /// <summary>A <see cref="Box"/> with its collider.</summary>
    public Site Solid(float x, float y, float z, float width, float height, float depth) =>
        Box(x, y, z, width, height, depth).Barrier(x, y, z, width, height, depth);

    /// <summary>The collider of a <see cref="Box"/>, alone.</summary>
    public Site Barrier(float x, float y, float z, float width, float height, float depth, string? name = null)
    {
        Collider(name, new(x, y + height / 2, z), Quaternion.Identity, new(width, height, depth));
        return this;
    }

    /// <summary>
    /// The collider of a low thing that people walk about, such as a parked car or a hedge: a solid, which the picture clears away
    /// round the player where it stands between her and the lens, and fades right before the lens.
    /// </summary>
    public Site InTheWay(float x, float y, float z, float width, float height, float depth, string? name = null)
    {
        Collider(name, new(x, y + height / 2, z), Quaternion.Identity, new(width, height, depth), inTheWay: true);
        return this;
    }

    /// <summary>A <see cref="Box"/> that the eye sees through, such as a glass panel: it holds bodies, but the camera looks through it.</summary>
    public Site Lattice(float x, float y, float z, float width, float height, float depth)
    {
        Box(x, y, z, width, height, depth).Collider(null, new(x, y + height / 2, z), Quaternion.Identity, new(width, height, depth), lattice: true);
        return this;
    }

    /// <summary>
    /// The stand-in of a shape that hides the view but holds nobody, such as a pot plant: a box, centred on (x, y, z) from its
    /// underside, that the camera stops before as before a wall, though walkers and thrown things pass through it.
    /// </summary>
    public Site Screen(float x, float y, float z, float width, float height, float depth)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < corners.Length; i++)
        {
            corners[i] = ToWorld(new Vector3(x + width * ((i & 1) - 0.5f), y + height * (i >> 1 & 1), z + depth * ((i >> 2) - 0.5f)));
        }
        (Root.Get<SightScreens>() ?? Root.Add(new SightScreens())).Boxes.Add(Bounds.Of(corners));
        return this;
    }

    /// <summary>A patch of floor that paths lead round, for furniture that has no fixed collider.</summary>
    public Site Detour(float x, float z, float width, float depth)
    {
        SceneObject patch = Anchor("Detours/Detour", x, z, y: 0.5f);
        patch.Add(new NavMarker(NavRole.Detour));
        patch.Add(new BoxShape { Size = new(width, 1, depth), Enabled = false });
        return this;
    }

    /// <summary>A patch of floor that paths cross but the player keeps out of, for a seat that is open beneath.</summary>
    public Site Footprint(float x, float z, float width, float depth)
    {
        SceneObject patch = Anchor("Detours/Footprint", x, z, y: 0.5f);
        patch.Add(new NavMarker(NavRole.Ignored));
        patch.Add(new BoxShape { Size = new(width, 1, depth), Enabled = false });
        return this;
    }

    /// <summary>A sloping collider; the two points are the middles of the ends of its top face.</summary>
    /// <param name="lattice">Whether the eye sees through it, as through a fence: the camera may look through it from beyond.</param>
    public Site Ramp(Vector3 from, Vector3 to, float width, float thickness, string? name = null, bool lattice = false)
    {
        Quaternion slope = Quaternion.Looking(to - from);
        Collider(name, (from + to) / 2 + slope * Vector3.Down * thickness / 2, slope, new(width, thickness, from.DistanceTo(to)), lattice);
        return this;
    }

    /// <summary>Soft shade on the floor.</summary>
    public Site Shadow(float x, float z, float width, float depth)
    {
        Use(Finishes.Shade).Mesh.Quad(new(x, 2 * Floors.PaintLift, z), new(width, depth), Vector3.Up);
        return this;
    }

    /// <summary>Makes this site the furniture of a room: lit by lamps, and drawn only from within reach of it.</summary>
    /// <param name="openings">All the holes in the room's walls, from <see cref="Walls.Holes"/>, if they are known.</param>
    public void Indoors(Plot plot, float height, float reach = 14, Bounds[]? openings = null)
    {
        Plot room = ToWorld(plot);
        var air = new Bounds(new(room.West, origin.Y - 0.05f, room.South), new(room.East, origin.Y + height, room.North));
        Root.Add(new Interior { Box = air, Reach = reach, Openings = openings });
    }

    /// <summary>A new empty object at a path from the top of the scene, such as "WayPoint/home".</summary>
    public SceneObject Anchor(string path, float x, float z, float yaw = 0, float y = 0) => Put(Create(path), new(x, y, z), yaw);

    /// <summary>Gives an object a pose in this frame.</summary>
    public SceneObject Put(SceneObject thing, Vector3 position = default, float yaw = 0)
    {
        thing.SetPose(ToWorld(position), Quaternion.Yaw(heading + yaw));
        return thing;
    }

    /// <summary>A trigger that blocks no sight, over a plot and between two heights.</summary>
    public SceneObject Volume(string name, SceneObject parent, Plot plot, float bottom, float top)
    {
        SceneObject volume = Put(new SceneObject(name, parent) { Layer = Layers.IgnoreRaycast }, plot.Middle((bottom + top) / 2));
        volume.Add(new BoxShape { Size = new(plot.Width, top - bottom, plot.Depth), IsTrigger = true });
        return volume;
    }

    /// <summary>Rests a loose item on the floor or shelf at (x, y, z), among the "Items".</summary>
    public SceneObject Item(string template, float x, float y, float z, float yaw = 0) =>
        Props.Lay(template, Group(ItemGroup), ToWorld(new Vector3(x, y, z)), heading + yaw);

    /// <summary>Like <see cref="Item"/>, but at the top of the scene, where balls and trolleys belong.</summary>
    public SceneObject Thing(string template, float x, float y, float z, float yaw = 0) =>
        Props.Lay(template, null, ToWorld(new Vector3(x, y, z)), heading + yaw);

    public SceneObject Medicine(SyringeKind kind, float x, float y, float z) =>
        Props.Medicine(kind, Group(ItemGroup), ToWorld(new Vector3(x, y, z)));

    public void Dispose()
    {
        if (Mesh.VertexCount > 0)
        {
            Model model = Mesh.Build();
            Root.Add(new MeshView(model.Mesh, model.Materials) { IsStatic = true, DrawDistance = seenWithin ?? float.MaxValue });
        }
    }

    static SceneObject Create(string path)
    {
        int slash = path.LastIndexOf('/');
        return new SceneObject(path[(slash + 1)..], slash < 0 ? null : Group(path[..slash]));
    }

    void Collider(string? name, Vector3 centre, Quaternion turn, Vector3 size, bool lattice = false, bool inTheWay = false)
    {
        var solid = new SceneObject(name ?? "solid", Root);
        solid.SetLocalPose(ToWorld(centre), Quaternion.Yaw(heading) * turn);
        solid.Add(new BoxShape { Size = size, IsLattice = lattice, IsClearedInTheWay = inTheWay });
    }

    /// <summary>Puts the site's frame back when disposed.</summary>
    public readonly struct Frame(Site site, Vector3 origin, float heading, MeshBuilder.Scope shapes) : IDisposable
    {
        public void Dispose()
        {
            (site.origin, site.heading) = (origin, heading);
            shapes.Dispose();
        }
    }
}
