namespace Homeroom.Platform;

public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>
    /// Attaches a component whose fields are already set. Its creation call runs at once, or when the build around it ends.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        CheckAlive();
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>The first component of that type on this object, or none.</summary>
    public T? Get<T>() where T : class
    {
        CheckAlive();
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component that the content promises is there.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    /// <summary>The first such component here or on an ancestor.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first such component here or below, depth first.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class =>
        Search(0, static (candidate, _) => candidate.Get<T>() != null, includeInactive)?.Get<T>();

    /// <summary>Every such component here and below, depth first.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class =>
        [.. Subtree(includeInactive).SelectMany(thing => thing.components).OfType<T>()];

    /// <summary>This object and its descendants, depth first.</summary>
    public List<SceneObject> Subtree(bool includeInactive = false)
    {
        List<SceneObject> found = [];
        Search(found, static (candidate, list) =>
        {
            list.Add(candidate);
            return false;
        }, includeInactive);
        return found;
    }

    /// <summary>The child with that name, or the descendant at a path such as "ScrollView/Content". Inactive ones are found too.</summary>
    public SceneObject? Child(ReadOnlySpan<char> path) => CheckAlive() ? Descend(path, activeOnly: false) : null;

    /// <summary>The first object with exactly that name, here or below, depth first.</summary>
    public SceneObject? FindNamed(string exactName, bool includeInactive = false) =>
        Search(exactName, static (candidate, text) => candidate.name == text, includeInactive);

    /// <summary>The first object whose name contains the text, here or below, depth first.</summary>
    public SceneObject? FindContaining(string text, bool includeInactive = false) =>
        Search(text, static (candidate, part) => candidate.name.Contains(part, StringComparison.Ordinal), includeInactive);

    internal SceneObject? Descend(ReadOnlySpan<char> path, bool activeOnly)
    {
        if (path.IsEmpty)
            return this;
        ReadOnlySpan<char> step = Scene.FirstStep(path, out ReadOnlySpan<char> rest);
        foreach (SceneObject child in children)
        {
            if (step.SequenceEqual(child.name) && (child.Active || !activeOnly) && child.Descend(rest, activeOnly) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The object that the search starts from counts even when it is inactive.</summary>
    SceneObject? Search<TState>(TState state, Func<SceneObject, TState, bool> matches, bool includeInactive)
    {
        if (!CheckAlive())
            return null;
        if (matches(this, state))
            return this;
        foreach (SceneObject child in children)
        {
            if ((includeInactive || child.IsActiveInScene) && child.Search(state, matches, includeInactive) is { } found)
                return found;
        }
        return null;
    }
}
