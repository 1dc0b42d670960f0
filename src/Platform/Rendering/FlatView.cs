namespace Homeroom.Platform;

/// <summary>A flat, unlit thing in its object's xy plane that reads from the -z side.</summary>
public abstract class FlatView : View
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The point that sits on the object, from (0, 0) at the bottom left to (1, 1). Lines of text align by its x.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Whether it turns to each camera, whatever its object's rotation.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Of flat views in one place, higher numbers are drawn on top. Sprites start at 0 and texts at 2.</summary>
    public int Order { get; set; }

    public override Bounds WorldBounds => Bounds.Around(Position, new Vector3(2 * Extent * Object.WorldMatrix.X.AsVector3().Length()));

    /// <summary>No point is farther from the pivot than this, in the object's units.</summary>
    protected abstract float Extent { get; }
}

/// <summary>How a text is drawn over the picture, standing on its object's point, rather than in the world.</summary>
public enum Callout
{
    None,

    /// <summary>Small, and left out where a nearer one stands.</summary>
    Tag,

    /// <summary>In a speech balloon, which rises until it has room.</summary>
    Balloon,

    /// <summary>Large, and above all others.</summary>
    Notice,
}

/// <summary>Text in the world. Line feeds break lines; nothing else is markup.</summary>
public sealed class TextView : FlatView
{
    public TextView() => Order = 2;

    public string Text { get; set; } = "";

    /// <summary>The height of a character, in the object's units.</summary>
    public float Size { get; set; } = 0.1f;

    /// <summary>Longer lines are wrapped.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The colour of the edge around the letters; clear for none.</summary>
    public Colour Outline { get; set; } = Colour.Clear;

    /// <summary>A callout has the size and the wrapping of its kind, and is hidden by walls but not by people.</summary>
    public Callout Callout { get; init; }

    /// <summary>From how many metres away a callout shows.</summary>
    public float CalloutRange { get; init; } = 15;

    protected override float Extent => Size * Text.Length;
}

/// <summary>A picture in the world.</summary>
public sealed class SpriteView : FlatView
{
    public Texture? Texture { get; set; }

    /// <summary>Width and height, in the object's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    protected override float Extent => Size.Length();
}
