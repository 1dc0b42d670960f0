namespace Homeroom.Platform;

/// <summary>The one light of the outdoors. It shines along its object's +z; its colour comes from the <see cref="Sky"/>.</summary>
public sealed class Sun : Component
{
    /// <summary>The sun that is shining. A scene without one is lit as at noon.</summary>
    public static Sun? Current { get; private set; }

    /// <summary>1 is full day; the world stays readable at 0.</summary>
    public float Intensity { get; set; } = 1;

    public bool CastsShadows { get; set; }

    protected internal override void OnEnable() => Current = this;

    protected internal override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }
}
