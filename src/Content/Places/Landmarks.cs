namespace Homeroom.Content.Places;

/// <summary>What the game's manager holds by reference. The places fill it in as they are built.</summary>
public sealed class Landmarks
{
    /// <summary>Beds, sofas, houses and other spots, by the numbers that the rules use.</summary>
    public SceneObject?[] Points { get; } = new SceneObject?[24];

    /// <summary>The hands of the tower clock.</summary>
    public SceneObject? LongHand { get; set; }

    public SceneObject? ShortHand { get; set; }

    public incinerator? Incinerator { get; set; }

    public OfferSpots Offers { get; } = new();
}
