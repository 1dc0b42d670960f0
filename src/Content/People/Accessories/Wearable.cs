namespace Homeroom.Content.People;

/// <summary>Something worn on a bone, and modelled there: about the bone, with y up and z forward.</summary>
sealed class Wearable(string path, HumanBone bone, Action<MeshBuilder> shape)
{
    public string Path => path;

    public HumanBone Bone => bone;

    /// <summary>Adds what shows only while it is worn.</summary>
    public Action<MeshBuilder>? Straps { get; init; }

    /// <summary>The mass of one that can be dropped and picked up.</summary>
    public float? Mass { get; init; }

    /// <summary>Where hair has to make way for it.</summary>
    public Covering Covers { get; init; }

    public bool StopsBullets { get; init; }

    /// <summary>Modelled about the point where the rules put it, instead of about the bone.</summary>
    public bool KeepsItsPlace { get; init; }

    /// <summary>
    /// A plainer shape in the same colours, drawn instead from <see cref="FarFrom"/> on, where its small parts are specks. Without
    /// one, its own shape is built <see cref="MeshBuilder.Plain"/> for that.
    /// </summary>
    public Action<MeshBuilder>? Far { get; init; }

    /// <summary>At the sharpness that the levels of detail are named for; as far as a body's middle level.</summary>
    const float FarFrom = 15;

    public Model Model => field ??= Far == null ? Model.Of(shape, FarFrom) : WithFar(Model.Of(shape), Far);

    public Model Worn => field ??= Straps is not { } straps ? Model
        : WithFar(Model.Of(b => straps(b.Add(Model))), Far is { } far ? b => straps(b.Add(Model.Of(far))) : null);

    static Model WithFar(Model model, Action<MeshBuilder>? far)
    {
        if (far != null)
            model.Mesh.Distant = (FarFrom, new(() => Model.Of(far).Mesh));
        return model;
    }

    public void Furnish(SceneObject root)
    {
        root.Layer = Layers.IgnoreRaycast;
        if (Mass is { } mass)
            root.Add(new Body { Mass = mass, AngularDrag = 0.5f });
        if (Mass != null || StopsBullets)
            root.Add(new BoxShape { Size = Model.Mesh.Bounds.Size, IsTrigger = StopsBullets });
        root.Add(new Fitting(this));
    }
}
