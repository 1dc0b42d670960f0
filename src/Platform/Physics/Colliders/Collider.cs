namespace Homeroom.Platform;

/// <summary>A volume that follows its object's pose and scale. It is solid, or a trigger that only reports what overlaps it.</summary>
public abstract partial class Collider : Component
{
    Convex form;
    Bounds bounds;
    bool isFormCurrent;

    // Where the simulation last put the collider: its shape, which holds the volume in the body's space, and the body's pose. Until
    // somebody asks for the volume itself, only its box is worked out.
    SolidShape? placedShape;
    RigidPose placement;
    bool isFormPending;

    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>
    /// A thin sheet that the eye sees through, such as a fence, a railing or a shelter's panel: it holds bodies like any solid, but a
    /// camera may stand beyond it and look through it, the picture clearing it away before the lens.
    /// </summary>
    public bool IsLattice { get; set; }

    /// <summary>
    /// A solid lower than a head that stands about where people walk, such as a parked car: it holds bodies and the camera like any
    /// solid, but where it stands between the lens and the one that the camera follows, the picture clears it away round them.
    /// </summary>
    public bool IsClearedInTheWay { get; set; }

    /// <summary>The middle of the volume in the object's space.</summary>
    public Vector3 Centre { get; set => Change(ref field, value); }

    /// <summary>
    /// When set, the listeners of this collider hear only of colliders on objects of these names, and nothing else is looked for
    /// around it, except what listens itself: that still hears of this collider, and this collider of it. A bone of a body, or
    /// what a body that does not listen holds, is not heard by name.
    /// </summary>
    public string[]? Heeds
    {
        get;
        set
        {
            Contacts.NoteHeeded(value);
            Change(ref field, value);
        }
    }

    /// <summary>The body on this object or the nearest one above it; scenery has none.</summary>
    public Body? Body => Object.GetAbove<Body>();

    /// <summary>The upright box around the volume, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            if (!isFormCurrent)
                SetForm(MakeForm(), IsRunning);
            return bounds;
        }
    }

    /// <summary>The volume in the world; for a mesh, the box around it.</summary>
    internal ref readonly Convex Form
    {
        get
        {
            Freshen();
            return ref form;
        }
    }

    /// <summary>Appends the surface in the world, three corners for each triangle, facing out. Round shapes give their box.</summary>
    public void AddTriangles(List<Vector3> corners)
    {
        using Borrowed<Convex> pieces = new();
        AddPieces(Bounds.Grown(Convex.SurfaceTolerance), pieces.Items);
        foreach (Convex piece in pieces.Items)
            piece.AddTriangles(corners);
    }

    /// <summary>The middle of the volume in the world.</summary>
    internal Vector3 FormCentre =>
        isFormPending && isFormCurrent ? placedShape!.Form.PlacedCentre(placement.Position, placement.Rotation) : Form.Centre;

    /// <summary>Works out the volume and its box again if the object has moved or changed since.</summary>
    void Freshen()
    {
        if (!isFormCurrent)
            SetForm(MakeForm(), IsRunning);
        else if (isFormPending)
        {
            form = placedShape!.Form.Placed(placement.Position, placement.Rotation);
            isFormPending = false;
        }
    }

    void SetForm(in Convex volume, bool isCurrent)
    {
        form = volume;
        bounds = volume.Bounds;
        isFormCurrent = isCurrent;
        isFormPending = false;
        placedShape = null;
    }

    /// <summary>Takes the volume of the shape, which is given in the space of a body, where that body is now.</summary>
    void Place(SolidShape shape, Vector3 position, Quaternion rotation)
    {
        // The shape seldom changes, and leaving it spares the collector's bookkeeping for a stored reference.
        if (placedShape != shape)
            placedShape = shape;
        placement = new RigidPose(position, rotation);
        bounds = shape.PlacedBounds(position, rotation);
        (isFormCurrent, isFormPending) = (true, true);
    }

    internal override void OnMoved()
    {
        if (IsSimulated)
            return;
        isFormCurrent = false;
        if (Bones == null)
            Enqueue();
    }

    /// <summary>The volume where the object is now, which for a simulated body is a little behind <see cref="Form"/>.</summary>
    internal Convex FormOfObject() => MakeForm();

    /// <summary>Appends the convex pieces that may lie within the box.</summary>
    internal virtual void AddPieces(in Bounds within, List<Convex> pieces)
    {
        if (Bounds.Overlaps(within))
            pieces.Add(Form);
    }

    internal virtual bool Raycast(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal) =>
        Form.Raycast(origin, direction, reach, out distance, out normal);

    internal bool Overlaps(in Convex other)
    {
        using Borrowed<Convex> pieces = new();
        AddPieces(other.Bounds, pieces.Items);
        foreach (Convex piece in pieces.Items)
        {
            if (piece.Overlaps(other))
                return true;
        }
        return false;
    }

    protected internal override void OnEnable()
    {
        Object.Watch(this);
        Invalidate();
    }

    protected internal override void OnDisable()
    {
        Object.Unwatch(this);
        isFormCurrent = false;
        Withdraw();
        Contacts.Forget(this);
    }

    protected internal override void OnReparented() => Invalidate();

    private protected abstract Convex MakeForm();

    private protected void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        Invalidate();
    }
}
