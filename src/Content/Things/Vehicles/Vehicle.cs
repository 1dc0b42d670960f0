namespace Homeroom.Content.Things;

/// <summary>Something the player can drive. It is drawn in centimetres, standing on y = 0 and facing +z.</summary>
sealed class Vehicle(string name, Action<MeshBuilder> shape)
{
    public const string Folder = "Mobiles/";

    /// <summary>
    /// From how far (at the sharpness that the levels of detail are named for) a vehicle is drawn in its plain form, where a
    /// bevel is about two pixels wide.
    /// </summary>
    public const float PlainFrom = 80;

    public string Path => Folder + name;

    /// <summary>Where the root is in the drawing, in metres: chosen so that the passenger's fixed place is on a seat.</summary>
    public Vector3 Origin { get; init; }

    /// <summary>The root's scale, which scales the passenger's place and nothing else.</summary>
    public float RootScale { get; init; } = 1;

    /// <summary>The capsule that moves it, in metres.</summary>
    public required (float Radius, float Bottom, float Top) Capsule { get; init; }

    /// <summary>The width of its shadow in metres, if it keeps to the ground.</summary>
    public float? ShadowWidth { get; init; }

    public SpinningPart[] Parts { get; init; } = [];

    public required RiderAnchor[] Anchors { get; init; }

    /// <summary>Adds whatever else it has, given the object that holds the drawing.</summary>
    public Action<SceneObject>? Extras { get; init; }

    /// <summary>The body with all its parts, as one model.</summary>
    public Model Whole => field ??= Model.Of(b =>
    {
        b.Add(Hull);
        foreach (SpinningPart part in Parts)
        {
            using (b.At(part.Position * Centimetres.InMetres, part.Angles))
                b.Add(part.Model);
        }
    });

    /// <summary>The body without its wheels or rotors.</summary>
    public Model Hull => field ??= Centimetres.Build(shape, PlainFrom);

    public void Furnish(SceneObject root)
    {
        root.Layer = Layers.IgnoreRaycast;
        root.LocalScale = new(RootScale);
        root.Add(new Walker
        {
            Radius = Capsule.Radius / RootScale,
            Height = (Capsule.Top - Capsule.Bottom) / RootScale,
            Centre = Vector3.Up * ((Capsule.Top + Capsule.Bottom) / 2 - Origin.Y) / RootScale,
        });
        SceneObject hull = Hull.Place("Hull", root, -Origin / RootScale);
        hull.LocalScale = new(1 / RootScale);
        hull.Layer = root.Layer;
        Extras?.Invoke(hull);
        if (ShadowWidth is { } width)
            hull.AddShadow(width, Whole.Mesh.Bounds.Size.Z);
        foreach (SpinningPart part in Parts)
            part.Model.Place(part.Name, hull, part.Position * Centimetres.InMetres, part.Angles);
        foreach (RiderAnchor anchor in Anchors)
            anchor.AddTo(hull);
        AddBumpers(hull);
        // Left standing between the lens and the player, it fades out of the picture.
        foreach (MeshView view in root.GetAllBelow<MeshView>())
            view.IsLoose = true;
    }

    /// <summary>Marks the corners of nose and tail, which the capsule does not cover.</summary>
    void AddBumpers(SceneObject hull)
    {
        (float side, float height) = (Capsule.Radius * 0.8f, (Capsule.Top + Capsule.Bottom) / 2);
        foreach (float end in (float[])[Whole.Mesh.Bounds.Max.Z, Whole.Mesh.Bounds.Min.Z])
        {
            new SceneObject(Character.BumperName, hull).LocalPosition = new(-side, height, end);
            new SceneObject(Character.BumperName, hull).LocalPosition = new(side, height, end);
        }
    }
}

/// <summary>A wheel, crank or rotor, at a position in centimetres.</summary>
sealed class SpinningPart(string name, Vector3 position, Vector3 angles, Action<MeshBuilder> shape)
{
    /// <summary>Turns a part that spins about its own z so that it rolls forward.</summary>
    public static readonly Vector3 AxleAlongZ = new(0, 90, 0);

    public string Name => name;
    public Vector3 Position => position;
    public Vector3 Angles => angles;
    public Model Model => field ??= Centimetres.Build(shape, Vehicle.PlainFrom);
}
