namespace Homeroom.Platform;

/// <summary>Something that is drawn where its object is. Disabling it hides it.</summary>
public abstract class View : Component
{
    /// <summary>A world box that holds all that is drawn.</summary>
    public abstract Bounds WorldBounds { get; }
}
