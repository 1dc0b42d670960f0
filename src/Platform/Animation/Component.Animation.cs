namespace Homeroom.Platform;

public abstract partial class Component
{
    /// <summary>
    /// The IK pass of the humanoid <see cref="Animator"/> on this object: after its clips are mixed, before its bones move.
    /// </summary>
    protected internal virtual void OnPoseIk(IkPass ik) { }
}
