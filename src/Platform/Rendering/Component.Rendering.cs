namespace Homeroom.Platform;

public abstract partial class Component
{
    /// <summary>At the end of each frame in which a camera has a view on this object in its frustum.</summary>
    protected internal virtual void OnSeen() { }

    /// <summary>A particle of the colliding <see cref="Emitter"/> on this object has hit something.</summary>
    protected internal virtual void OnParticleHit(SceneObject hit) { }
}
