namespace Homeroom.Game;

/// <summary>Turns the wheel and the pedals of a bicycle on display, ever faster.</summary>
public sealed class bikeTear : Component
{
    const float GainPerSecond = 0.3f;

    /// <summary>The front wheel and the crank.</summary>
    SceneObject? zenrin, pedal;

    /// <summary>The turn in each frame, in degrees.</summary>
    float angle;

    protected override void OnPrepare() => (zenrin, pedal) = (Object.FindContaining("Cylinder098"), Object.FindContaining("PedalPivot"));

    protected override void OnFrame()
    {
        zenrin?.Turn(0, 0, angle);
        pedal?.Turn(0, 0, angle);
        angle = Maths.Wrap(angle + GainPerSecond * Clock.Delta, 360);
    }
}
