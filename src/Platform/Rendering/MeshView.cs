namespace Homeroom.Platform;

/// <summary>Draws a mesh with one material for each of its slots.</summary>
public class MeshView : View
{
    Material[] materials = [];

    public MeshView() { }

    public MeshView(Mesh mesh, params Material[] materials) => (Mesh, Materials) = (mesh, materials);

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            Revision++;
        }
    }

    /// <summary>A copy: a change takes effect when it is assigned back.</summary>
    public Material[] Materials
    {
        get => [.. materials];
        set
        {
            materials = [.. value];
            Revision++;
        }
    }

    /// <summary>The first slot's material.</summary>
    public Material? Material
    {
        get => materials.FirstOrDefault();
        set => Materials = value == null ? [] : [value, .. materials.Skip(1)];
    }

    /// <summary>The materials without a copy, for drawing.</summary>
    public ReadOnlySpan<Material> SlotMaterials => materials;

    /// <summary>
    /// Scenery that never moves, and is merged with its neighbours at once. Any view that keeps still is merged after a while.
    /// </summary>
    public bool IsStatic { get; init; }

    /// <summary>
    /// A thing that stands still for long but may fade out of the picture, such as a parked vehicle: it is never merged with the
    /// still scenery, and so is drawn on its own.
    /// </summary>
    public bool IsLoose { get; set; }

    /// <summary>From how far away it is drawn. Without a value, its size decides.</summary>
    public float? DrawDistance { get; set; }

    /// <summary>For a flat thing in its own plane z = 0 that has no collider to block the sight of callouts, such as a door.</summary>
    public bool HidesCallouts { get; set; }

    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Goes up when the view moves, is switched off, or gets another mesh or material.</summary>
    public int Revision { get; private set; }

    /// <summary>The frame in which it was last switched on.</summary>
    public int ShownAtFrame { get; private set; }

    /// <summary>Whether it has moved since it was prepared.</summary>
    public bool HasMoved { get; private set; }

    public override Bounds WorldBounds => Mesh?.Bounds.Transformed(Object.WorldMatrix) ?? Bounds.Empty;

    internal override void OnMoved()
    {
        Revision++;
        HasMoved = IsPrepared;
    }

    protected internal override void OnCreate() => Object.Watch(this);

    protected internal override void OnPrepare()
    {
        base.OnPrepare();
        // An object reports a move only after its pose was read.
        _ = Object.WorldMatrix;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ShownAtFrame = Clock.Frame;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Revision++;
    }

    protected internal override void OnDestroy() => Object.Unwatch(this);
}
