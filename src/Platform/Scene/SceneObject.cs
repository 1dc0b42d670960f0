namespace Homeroom.Platform;

/// <summary>A named node of the scene, with a transform, children and components.</summary>
public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];
    string name;

    /// <summary>Creates an active object at its parent's origin, as the last child.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        this.name = name;
        Parent = parent;
        parent?.CheckAlive();
        Siblings.Add(this);
        IsActiveInScene = parent?.IsActiveInScene ?? true;
        Scene.Names.Add(name, this);
    }

    /// <summary>Counts up in order of creation.</summary>
    public int Id { get; } = Scene.NextId();

    public string Name
    {
        get => name;
        set
        {
            if (!CheckAlive() || value == name)
                return;
            Scene.Names.Remove(name, this);
            name = value;
            Scene.Names.Add(name, this);
        }
    }

    public string? Tag
    {
        get;
        set
        {
            if (field != null)
                Scene.Tags.Remove(field, this);
            field = value;
            if (value != null)
                Scene.Tags.Add(value, this);
        }
    }

    /// <summary>One of <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Collider.InvalidateOn(this);
        }
    }

    public SceneObject? Parent { get; private set; }

    /// <summary>The topmost ancestor; an object without a parent is its own root.</summary>
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The direct children, inactive ones included, in a stable order.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public string Path => $"{Parent?.Path}/{name}";

    /// <summary>This object's own switch; see also <see cref="IsActiveInScene"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (!CheckAlive() || field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether this object and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Keeps a root object, with its children, through scene loads.</summary>
    public bool SurvivesSceneLoad { get; set; }

    /// <summary>Whether the object will be gone when this frame ends.</summary>
    public bool IsDoomed { get; private set; }

    internal bool IsDestroyed { get; private set; }

    List<SceneObject> Siblings => Parent?.children ?? Scene.RootList;

    /// <summary>Moves the object under another, or to the top with null, as the last child.</summary>
    /// <param name="keepWorldPose">Keeps world position, rotation and scale; otherwise the local ones stay.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (!CheckAlive() || parent == Parent || parent?.CheckAlive() == false)
            return;
        if (parent?.IsInside(this) == true)
        {
            Log.FaultHere($"{Path} cannot become a child of {parent.Path}");
            return;
        }

        Matrix4x4 world = WorldMatrix;
        Quaternion rotation = Rotation;
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        if (keepWorldPose)
            AdoptWorldPose(world, rotation);
        MarkMoved();
        RefreshActivity();
        NotifyReparented();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsInside(SceneObject ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    /// <summary>Removes the object and its children when this frame ends. Until then it is found, updated and touched as before.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;
        IsDoomed = true;
        Scene.Doom(this);
    }

    public void Destroy(float afterSeconds) => Scene.DoomLater(this, afterSeconds);

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Dismantle();
        Siblings.Remove(this);
        MarkDestroyed();
    }

    /// <summary>Says goodbye to the components while the whole subtree can still be read.</summary>
    void Dismantle()
    {
        IsActiveInScene = false;
        for (int i = 0; i < components.Count; i++)
            components[i].Dismantle();
        for (int i = children.Count - 1; i >= 0; i = Math.Min(i, children.Count) - 1)
            children[i].Dismantle();
    }

    void MarkDestroyed()
    {
        Tag = null;
        Scene.Names.Remove(name, this);
        IsDestroyed = true;
        foreach (Component component in components)
            component.MarkDestroyed();
        foreach (SceneObject child in children)
            child.MarkDestroyed();
    }

    void RefreshActivity()
    {
        if (SpreadActivity())
            RefreshComponents();
    }

    /// <summary>All flags change before any callback runs, so that a callback finds the whole subtree.</summary>
    bool SpreadActivity()
    {
        bool active = Active && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return false;
        IsActiveInScene = active;
        foreach (SceneObject child in children)
            child.SpreadActivity();
        return true;
    }

    void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Active)
                children[i].RefreshComponents();
        }
    }

    void NotifyReparented()
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].Call(static component => component.OnReparented());
        }
        for (int i = 0; i < children.Count; i++)
            children[i].NotifyReparented();
    }

    bool CheckAlive()
    {
        if (IsDestroyed)
            Log.FaultHere($"{Path} was used after it was destroyed");
        return !IsDestroyed;
    }
}
