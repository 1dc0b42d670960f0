namespace Homeroom.Game;

/// <summary>A fish swims about while it is under water and not in the player's hands.</summary>
public sealed class fish : Roamer
{
    /// <summary>The highest that a fish swims.</summary>
    public const float WaterLine = -0.8f;
    const float Range = 15;

    /// <summary>The least time that it gives to one goal.</summary>
    const float ShortestSwim = 0.3f;

    bool CanSwim => Position.Y <= WaterLine && Main.chcc[playerNo]?.Carries(Object) != true;

    protected override void OnPrepare() => StartRoutine(stateMove());

    IEnumerator<Wait> stateMove()
    {
        while (true)
        {
            // A goal from before it was caught would lead it over dry land, so each return to the water starts afresh.
            yield return Wait.Until(() => CanSwim);
            if (Object.Get<Body>() is { IsKinematic: false } rb)
                (rb.IsKinematic, Rotation) = (true, Quaternion.Identity);

            DrawGoal();
            for (int redraws = 0; redraws < MostRedraws && !SeesGoal; redraws++)
            {
                DrawGoal();
                yield return Wait.NextFrame;
            }
            for (float timer = ShortestSwim; CanSwim && (timer > 0 || !HasArrived) && Steer(turnRate: speed); timer -= Clock.Delta)
                yield return Wait.NextFrame;
            yield return Wait.Seconds(Rng.Chance(RestChance) ? Rng.Range(0f, 1) : 0);
        }
    }

    void DrawGoal() => goal = Position + new Vector3(Rng.Range(-Range, Range), 0, Rng.Range(-Range, Range));
}
