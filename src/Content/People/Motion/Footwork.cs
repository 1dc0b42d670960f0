namespace Homeroom.Content.People;

/// <summary>The footwork of a gait at one speed. A foot on the floor moves back exactly as fast as the ground does.</summary>
/// <param name="Speed">Metres a second.</param>
/// <param name="Seconds">The length of one cycle: two steps.</param>
/// <param name="Contact">The share of the cycle that a foot spends on the floor.</param>
/// <param name="Lift">How high the ankle comes in its swing.</param>
sealed record Footwork(float Speed, float Seconds, float Contact, float Lift)
{
    /// <summary>The share of a foot's way along the floor that lies before the hips.</summary>
    public float Lead { get; init; } = 0.43f;

    public float HeelStrike { get; init; } = -16;

    public float ToeOff { get; init; } = 42;

    public float Width { get; init; } = 0.065f;

    public float Splay { get; init; } = 4;

    /// <summary>The cycle: the feet do their work under the body that <paramref name="bodyAt"/> gives for each phase.</summary>
    /// <remarks>At phase 0 the right foot is in the middle of its contact; it is foremost at about 0.75.</remarks>
    public (float Speed, Clip Clip) Under(Func<float, Stance> bodyAt) =>
        (Speed, Choreography.Cycle(Seconds, phase => Step(Step(bodyAt(phase), BodySide.Right, phase), BodySide.Left, phase + 0.5f)));

    Stance Step(Stance body, BodySide side, float phase)
    {
        var sinceStrike = (phase + Contact / 2) % 1;
        var foot = sinceStrike <= Contact ? OnFloor(sinceStrike / Contact) : Swing().At(sinceStrike);
        return body.Ankle(side, Width, foot[0], foot[1], foot[2], Splay);
    }

    /// <summary>The ankle's height and lead and the foot's pitch, from heel strike (0) to toe-off (1).</summary>
    float[] OnFloor(float progress)
    {
        var onHeel = Math.Max(0, 1 - progress / 0.22f);
        var onToes = Math.Max(0, (progress - 0.5f) / 0.5f);
        var pitch = HeelStrike * onHeel * onHeel + ToeOff * onToes * onToes;
        var ankle = Stance.AnkleOver(pitch) + Vector3.UnitZ * (Lead - progress) * Speed * Seconds * Contact;
        return [ankle.Y, ankle.Z, pitch];
    }

    KeyCurve Swing()
    {
        var (leaving, landing, air) = (OnFloor(1), OnFloor(0), 1 - Contact);

        // The higher the heel is kicked, the further it trails behind and the further the foot reaches before it is pulled down.
        var vigour = Math.Max(0, Lift - 0.2f);
        return new KeyCurve(
        [
            (Contact * 0.9f, OnFloor(0.9f)),
            (Contact, leaving),
            (Contact + air * 0.24f, [Lift, leaving[1] * 0.8f - vigour * 0.5f, ToeOff + 8 + vigour * 170]),
            (Contact + air * 0.55f, [0.1f + vigour * 1.05f, 0.02f - vigour * 0.2f, 14 + vigour * 150]),
            (Contact + air * 0.84f, [0.095f + vigour * 0.5f, landing[1] * 0.95f + vigour * 0.45f, HeelStrike * 0.7f]),
            (1, landing),
            (1 + Contact * 0.1f, OnFloor(0.1f)),
        ], loops: false);
    }
}
