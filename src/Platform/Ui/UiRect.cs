namespace Homeroom.Platform;

/// <summary>
/// The rectangle of an interface element, centred on its object. The object's local position and scale move and scale it like any other,
/// and its world position is a screen point: pixels from the window's bottom left corner.
/// </summary>
public sealed class UiRect : Component
{
    Vector2 placedAt;

    public Placement Placement { get; set; } = Placement.Full;

    /// <summary>Whether descendants are cut off at the edge, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>In canvas units, as last arranged.</summary>
    public Vector2 Size { get; internal set; }

    /// <summary>Pixels for one canvas unit here.</summary>
    public float PixelScale => Object.WorldMatrix.M11;

    /// <summary>In pixels, as last arranged.</summary>
    public ScreenRect OnScreen
    {
        get
        {
            ref readonly Matrix4x4 world = ref Object.WorldMatrix;
            return ScreenRect.Around(new(world.M41, world.M42), Size * new Vector2(world.M11, world.M22));
        }
    }

    /// <summary>Makes an interface element.</summary>
    public static SceneObject Create(string name, SceneObject parent, Placement placement)
    {
        var element = new SceneObject(name, parent);
        element.Add(new UiRect { Placement = placement });
        return element;
    }

    /// <summary>A screen point in this rectangle's own space, as its transform is at this moment.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) => Object.ToLocal(new Vector3(screenPoint, 0)).AsVector2();

    /// <summary>Follows the placement by as much as that has moved, so that a position written by the game is kept.</summary>
    internal void Arrange(Vector2 parentSize)
    {
        ScreenRect placed = Placement.Within(parentSize);
        Size = placed.Size;
        if (placed.Centre != placedAt)
            Object.LocalPosition += new Vector3(placed.Centre - placedAt, 0);
        placedAt = placed.Centre;
    }
}
