namespace Homeroom.Content.Things;

/// <summary>A loose thing that can be carried, kicked or thrown.</summary>
/// <param name="shape">Draws it upright, in centimetres.</param>
sealed class Item(string path, float mass, Action<MeshBuilder> shape)
{
    /// <summary>The angles at which a blade or a gun lies flat.</summary>
    public static readonly Vector3 OnItsSide = new(0, 0, 90);

    const float SensorMargin = 0.06f;
    const float ThinnestCollider = 0.03f;

    public string Path => path;

    /// <summary>Off the default layer, so that a carried thing blocks nobody's sight.</summary>
    public int Layer { get; init; } = Layers.IgnoreRaycast;

    /// <summary>From the space that it is drawn in to the object's own. See <see cref="Grips"/>.</summary>
    public Matrix4x4 Pivot { get; init; } = Matrix4x4.Identity;

    /// <summary>How it is turned from upright when it is left lying.</summary>
    public Vector3 RestAngles { get; init; }

    public bool Rolls { get; init; }

    public float Friction { get; init; } = 0.6f;

    public float Bounce { get; init; }

    public float Drag { get; init; }

    /// <summary>Has a trigger volume a little larger than itself: to be stepped on, or to settle into a trolley.</summary>
    public bool Senses { get; init; }

    /// <summary>Hurts whoever it is swung or thrown at, through a volume of the same kind.</summary>
    public bool Strikes { get; init; }

    /// <summary>Where a gun's shots leave, in centimetres.</summary>
    public Vector3? Muzzle { get; init; }

    /// <summary>Adds whatever else it has.</summary>
    public Action<SceneObject>? Extras { get; init; }

    /// <summary>
    /// A gun's round that shows on it while loaded, drawn upright as the gun is: a launcher's rocket, gone once it is fired and back
    /// when the launcher is loaded again. It counts in the thing's size whether it shows or not.
    /// </summary>
    public Action<MeshBuilder>? Round { get; init; }

    /// <summary>The whole thing, with its round.</summary>
    public Model Upright => field ??= Centimetres.Build(Round is { } round ? b => { shape(b); round(b); } : shape);

    /// <summary>The model in the object's own space.</summary>
    public Model Fitted => field ??= Pivot.IsIdentity ? Upright : Moved(Upright, Pivot);

    /// <summary>The thing without its round, and the round alone, in the object's own space.</summary>
    Model Unloaded => field ??= Moved(Centimetres.Build(shape), Pivot);

    Model RoundFitted => field ??= Moved(Centimetres.Build(Round!), Pivot);

    /// <summary>The model at rest on y = 0, centred over the origin.</summary>
    public Model Resting => field ??= Moved(Upright, RestPose);

    /// <summary>The object's pose when it rests on y = 0, centred over the origin.</summary>
    public Matrix4x4 RestingObjectPose => Matrix4x4.Invert(Pivot, out Matrix4x4 unfitted) ? unfitted * RestPose : RestPose;

    Matrix4x4 RestPose
    {
        get
        {
            Matrix4x4 turn = Poses.Of(Vector3.Zero, RestAngles);
            Bounds turned = Solid.Transformed(turn);
            return turn with { Translation = -(turned.Centre with { Y = turned.Min.Y }) };
        }
    }

    Bounds Solid => Bounds.Around(Upright.Mesh.Bounds.Centre, Vector3.Max(Upright.Mesh.Bounds.Size, new(ThinnestCollider)));

    public void Furnish(SceneObject root)
    {
        root.Layer = Layer;
        if (Round != null)
        {
            Unloaded.AddTo(root);
            RoundFitted.AddTo(new SceneObject(LoadedRound.Name, root) { Layer = Layer });
        }
        else
        {
            Fitted.AddTo(root);
        }
        root.Add(new Body { Mass = mass, Friction = Friction, Bounce = Bounce, Drag = Drag, AngularDrag = Rolls ? 0.8f : 0.3f });
        root.Add(MakeCollider(0));
        if (Senses || Strikes)
            root.Add(MakeCollider(SensorMargin));
        if (Strikes)
            root.Add<attack>();
        if (Muzzle is { } muzzle)
            new SceneObject("gunFire", root).SetLocalPose(Matrix4x4.CreateTranslation(muzzle * Centimetres.InMetres) * Pivot);
        Extras?.Invoke(root);
        if (Round != null)
            root.Add<LoadedRound>();
    }

    Collider MakeCollider(float margin)
    {
        Vector3 size = Solid.Grown(margin).Size;
        Collider collider = Rolls
            ? new SphereShape { Radius = size.Y / 2 }
            : new BoxShape { Size = size, Turn = Quaternion.CreateFromRotationMatrix(Pivot) };
        collider.Centre = Vector3.Transform(Solid.Centre, Pivot);
        collider.IsTrigger = margin > 0;
        return collider;
    }

    static Model Moved(Model model, Matrix4x4 pose) => Model.Of(b =>
    {
        using (b.At(pose))
            b.Add(model);
    });
}
