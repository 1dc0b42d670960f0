namespace Homeroom.Content.People;

/// <summary>One clump of hair that grows from the crown.</summary>
/// <param name="Bearing">Where it lies on the head, in degrees from the nose towards the right.</param>
/// <param name="End">The height of its tip above the head bone. The eyes' upper lashes are at 0.09, the chin at -0.03.</param>
/// <param name="Sweep">The degrees that it curves sideways on the way.</param>
/// <param name="Flick">How far its tip stands off the head.</param>
readonly record struct Clump(float Bearing, float End, float Sweep = 0, float Width = 0.046f, float Flick = 0);

/// <summary>How hair hangs.</summary>
/// <param name="End">The height of the tips above the head bone.</param>
/// <param name="Curl">How far the tips turn out, or in if negative, as a share of the head's radius.</param>
readonly record struct Fall(float End, float Curl = 0, float Flare = 0, float Wave = 0, float Ragged = 0.008f, bool Blunt = false)
{
    /// <summary>Close to the head, and ending at the nape.</summary>
    public static readonly Fall TiedBack = new(-0.008f, Curl: -0.52f, Ragged: 0.003f);

    /// <summary>Whether it leaves the ears free.</summary>
    public bool IsShort => End > -0.015f;
}

/// <param name="Sides">The height at which the locks in front of the ears end.</param>
/// <param name="Dress">Adds tails, buns and ribbons.</param>
sealed record HairStyle(Clump[] Fringe, float Sides, Fall Back, Action<Hairdresser>? Dress = null)
{
    public bool BluntFringe { get; init; }

    /// <summary>For styles that keep their colour whoever wears them.</summary>
    public Colour? OwnColour { get; init; }
}
