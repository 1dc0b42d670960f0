namespace Homeroom.Platform;

/// <summary>The shape of an image that has no sprite. Lengths are canvas units.</summary>
/// <param name="Radius">Of the corners; anything above half the shorter side makes a pill or a disc.</param>
/// <param name="Shadow">How far a soft shadow reaches beyond the edge.</param>
/// <param name="Shading">How much darker the bottom is than the top, from 0 to 1.</param>
public sealed record CardStyle(float Radius = 0, Colour Border = default, float BorderWidth = 0, float Shadow = 0, float Shading = 0);

/// <summary>Fills its rectangle with a sprite or a card. Disabling it hides it and leaves its children.</summary>
public sealed class UiImage : Component
{
    static readonly CardStyle Plain = new();

    /// <summary>The card's colour or the sprite's tint. An alpha above 1 shows as 1.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public Texture? Sprite { get; set; }

    public CardStyle Style { get; set; } = Plain;

    /// <summary>The share of the width that is shown, from the left.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Whether the pointer stops here, however transparent the image is.</summary>
    public bool CatchesPointer { get; set; } = true;
}
