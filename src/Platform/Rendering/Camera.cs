namespace Homeroom.Platform;

/// <summary>A part of the screen, as shares of its size from the bottom left corner.</summary>
public readonly record struct Viewport(float X, float Y, float Width, float Height)
{
    public static readonly Viewport Whole = new(0, 0, 1, 1);
}

/// <summary>A body that a camera keeps in view through what stands before it: from the feet, which stand on a floor that is kept, up to the head.</summary>
/// <param name="Keeps">What the body sits in or on, or at, never cleared round it: a tub and its water, a seat, its desk.</param>
public readonly record struct SightLine(Vector3 Feet, Vector3 Head, Bounds? Keeps = null)
{
    /// <summary>How far round the line from the feet to the head the view is cleared.</summary>
    public const float Radius = 0.55f;

    /// <summary>How far the body reaches towards the lens from that line: what lies nearer is cleared.</summary>
    public const float Depth = 0.25f;

    /// <summary>
    /// Scenery nearer to the lens than the first distance keeps only <see cref="LeastShown"/> of its pixels, and from there shows
    /// more of them up to the second, from which it is whole: beside the lens it would otherwise fill a side of the picture.
    /// </summary>
    public const float ClearWithin = 0.35f, WholeFrom = 0.8f;

    /// <summary>The share of its pixels that cleared scenery still shows, so that it reads as there, like netting.</summary>
    public const float LeastShown = 0.25f;

    /// <summary>Surfaces up to this far above the feet are the floor, which is never cleared.</summary>
    public const float FloorHeight = 0.12f;

    /// <summary>The share of pixels that a surface this far from the lens still shows, for the part that is cleared near it.</summary>
    public static float ShownBetween(float depth, float clearWithin, float wholeFrom) =>
        LeastShown + (1 - LeastShown) * Math.Clamp((depth - clearWithin) / (wholeFrom - clearWithin), 0, 1);
}

/// <summary>Shows the world along its object's +z. Screen points are window pixels from the bottom left corner.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";
    public const float DefaultFieldOfView = 60;
    public const float DefaultNear = 0.15f;
    public const float DefaultFar = 600;

    static readonly List<Camera> running = [];

    /// <summary>The running camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => running.Find(static camera => camera.Object.Tag == MainTag);

    /// <summary>The cameras that are on, in the order they are drawn.</summary>
    public static ReadOnlySpan<Camera> Running => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(running);

    /// <inheritdoc cref="Lens.FieldOfView"/>
    public float FieldOfView { get; set; } = DefaultFieldOfView;

    public float Near { get; set; } = DefaultNear;

    public float Far { get; set; } = DefaultFar;

    public Viewport Viewport { get; set; } = Viewport.Whole;

    /// <summary>A texture to draw into instead of the screen.</summary>
    public RenderTarget? Target { get; init; }

    /// <summary>Objects that this camera leaves out of its picture, with all below them.</summary>
    public List<SceneObject> SeesThrough { get; } = [];

    /// <summary>
    /// Objects, with all below them, that fade out of the picture or back into it, and the share of their pixels that is drawn. Those
    /// that it <see cref="SeesThrough"/> are left out whole unless they are here.
    /// </summary>
    public List<(SceneObject Thing, float Shown)> Fading { get; } = [];

    /// <summary>
    /// The one whom the picture follows, when set: still scenery between the lens and that body, and right before the lens, is drawn
    /// with only a share of its pixels, so that a fence or a desk in the way is seen through rather than stood aside from
    /// (<see cref="ClearingPlaces"/> says where).
    /// </summary>
    public SightLine? ClearsSightTo { get; set; }

    /// <summary>The part of the screen that it draws.</summary>
    public ScreenRect Area => ScreenRect.Around(Middle, Size);

    public Lens Lens => new(Position, Rotation, FieldOfView, Size.X / Size.Y, Near, Far);

    public Frustum Frustum => new(Lens.WorldToClip);

    Vector2 Size => Target != null ? new(Target.Width, Target.Height) : Screen.Size * new Vector2(Viewport.Width, Viewport.Height);

    Vector2 Middle => Screen.Size * new Vector2(Viewport.X, Viewport.Y) + Size / 2;

    /// <summary>Where a world point shows; z is its depth in metres, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 local = Rotation.Inverted * (point - Position);
        float depth = MathF.CopySign(MathF.Max(MathF.Abs(local.Z), 1e-5f), local.Z);
        return new Vector3(Middle + new Vector2(local.X, local.Y) / (Lens.Spread * depth) * Size / 2, local.Z);
    }

    /// <summary>Whether an object is, or belongs to, one that it <see cref="SeesThrough"/>.</summary>
    public bool LeavesOut(SceneObject thing)
    {
        foreach (SceneObject hidden in SeesThrough)
        {
            if (thing.IsInside(hidden))
                return true;
        }
        return false;
    }

    /// <summary>The share of an object's pixels that the picture shows: 1 for most, 0 for what it leaves out.</summary>
    public float ShareShown(SceneObject thing)
    {
        foreach ((SceneObject fading, float shown) in Fading)
        {
            if (thing.IsInside(fading))
                return shown;
        }
        return LeavesOut(thing) ? 0 : 1;
    }

    protected internal override void OnEnable() => running.Add(this);

    protected internal override void OnDisable() => running.Remove(this);
}
