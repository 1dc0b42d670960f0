namespace Homeroom.Platform;

/// <summary>Behaviour attached to a <see cref="SceneObject"/>. A callback that a type does not override costs nothing.</summary>
public abstract partial class Component
{
    SceneObject? attachedTo;
    bool created;
    bool dismantled;

    public SceneObject Object => attachedTo ?? throw new InvalidOperationException($"This {GetType().Name} is on no object");

    /// <summary>A disabled component gets no frame callbacks; its routines and delayed calls go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (attachedTo != null)
                Refresh();
        }
    } = true;

    /// <summary>Whether the component is created, enabled and on an active object.</summary>
    public bool IsRunning { get; private set; }

    public Vector3 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    public Quaternion Rotation
    {
        get => Object.Rotation;
        set => Object.Rotation = value;
    }

    public Vector3 Forward => Object.Forward;
    public Vector3 Right => Object.Right;
    public Vector3 Up => Object.Up;

    /// <summary>Within one stage of the frame, lower numbers run first; equal ones run in the order they were prepared.</summary>
    protected internal virtual int RunOrder => 0;

    internal bool IsDestroyed { get; private set; }
    internal bool IsPrepared { get; set; }

    public override string ToString() => $"{GetType().Name} on {attachedTo?.Path}";

    /// <summary>Creation: once, as soon as the object is active and whatever is being built around it is whole.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Preparation: once, after the creating code has set its fields and before the first frame callback.</summary>
    protected internal virtual void OnPrepare() { }

    /// <summary>Each time the component starts running.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Each time it stops running, destruction included.</summary>
    protected internal virtual void OnDisable() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every component's frame, the routines and the animation.</summary>
    protected internal virtual void OnAfterFrame() { }

    /// <summary>This object or one of its ancestors got another parent.</summary>
    protected internal virtual void OnReparented() { }

    /// <summary>
    /// Hears, once it watches its object, that the object's world pose has changed: once, and again only after the pose was read.
    /// It is called in the middle of the change: only take note, and read the pose later.
    /// </summary>
    internal virtual void OnMoved() { }

    protected internal virtual void OnQuit() { }

    /// <summary>The last call; the object can still be read.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>Runs a callback so that a fault in it is logged and the frame goes on.</summary>
    internal void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception error)
        {
            Log.Fault(this, error);
        }
    }

    /// <inheritdoc cref="Call(Action{Component})"/>
    internal void Call<T>(Action<Component, T> callback, T argument)
    {
        try
        {
            callback(this, argument);
        }
        catch (Exception error)
        {
            Log.Fault(this, error);
        }
    }

    internal void AttachTo(SceneObject thing)
    {
        attachedTo = thing;
        Lifecycle.Register(this);
        AnnounceHearing();
        Refresh();
    }

    /// <summary>Catches up with the component's switch and its object's activity.</summary>
    internal void Refresh()
    {
        if (!Object.IsActiveInScene)
            StopAllRoutines();
        else if (!created && !dismantled && !Lifecycle.Postpones(this))
            Create();

        bool running = created && !dismantled && Enabled && Object.IsActiveInScene;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running && !IsPrepared)
            Lifecycle.AwaitPreparation(this);
        Call(running ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void Dismantle()
    {
        if (dismantled)
            return;
        dismantled = true;
        StopAllRoutines();
        Refresh();
        if (created)
            Call(static component => component.OnDestroy());
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        Lifecycle.Unregister();
    }

    void Create()
    {
        created = true;
        Call(static component => component.OnCreate());
    }
}
