namespace Homeroom.Content.Places;

/// <summary>A surface: a material whose pattern repeats every <paramref name="Tile"/> metres, and the colour it is tinted.</summary>
public sealed record Finish(Material Material, float Tile, Colour Tint)
{
    /// <summary>The same pattern in another colour; it costs no further draw call.</summary>
    public Finish Tinted(Colour tint) => this with { Tint = tint };

    public Finish Shaded(float brightness) => Tinted(Tint.Shaded(brightness));
}
