namespace Homeroom.Platform;

/// <summary>A volume that follows its object's pose and scale. It is solid, or a trigger that only reports what overlaps it.</summary>
public abstract partial class Collider : Component
{
    Convex form;
    bool isFormCurrent;

    public bool IsTrigger { get; set => Change(ref field, value); }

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
    public Bounds Bounds => Form.Bounds;

    /// <summary>The volume in the world; for a mesh, the box around it.</summary>
    internal ref readonly Convex Form
    {
        get
        {
            if (!isFormCurrent)
                (form, isFormCurrent) = (MakeForm(), IsRunning);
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
