namespace Homeroom.Platform;

/// <summary>Moves the bones of a <see cref="Ragdoll"/> below it, but only while they are seen or asked for.</summary>
public interface IPosedOnDemand
{
    /// <summary>Whether a motion that ends by itself is playing, such as a kick or a swing.</summary>
    bool IsGesturing { get; }

    /// <summary>Brings the bones up to date; costs nothing when they are.</summary>
    void PoseNow();
}
