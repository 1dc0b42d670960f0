using Homeroom.Game;

namespace Homeroom.Content.Panels;

/// <summary>
/// Makes a bite that turns the player plain to see: the edges of the picture redden and throb while a zombie holds her, flare up as
/// she rises one of them and fade; and while she is a zombie, her figures in the status readout wear a zombie's green.
/// </summary>
sealed class BiteVeil(UiImage veil, UiText figures) : Component
{
    /// <summary>The red of the edges, and how strongly they show at the height of a throb.</summary>
    static readonly Colour Red = Colour.Hex(0xD81E2C);

    static readonly Colour ZombieGreen = Colour.Hex(0x9BE36B);

    /// <summary>How many times a second the edges throb while she is held.</summary>
    const float Throbs = 1.2f;

    /// <summary>How long the flare at her turning takes to fade away, in seconds; an end of the hold fades a little faster.</summary>
    const float TurnFade = 2.5f, HoldFade = 1;

    readonly Colour usual = figures.Colour;
    float strength;

    /// <summary>Whether she was human a frame ago; none before the first frame, so that a game that starts with her turned shows no flare.</summary>
    bool? wasHuman;

    protected override void OnAfterFrame()
    {
        if (Main.chcc[RosterLayout.playerNo] is not { } player)
            return;
        if (player.IsBitten)
            strength = 0.6f + 0.25f * MathF.Sin(Clock.Time * Throbs * MathF.Tau);
        else if (wasHuman == true && !player.IsHuman)
            strength = 1;
        else
            strength = MathF.Max(0, strength - Clock.Delta / (player.IsHuman ? HoldFade : TurnFade));
        wasHuman = player.IsHuman;

        veil.Enabled = strength > 0;
        veil.Colour = Red with { A = 0.75f * strength };
        figures.Colour = player.IsHuman ? usual : ZombieGreen;
    }
}
