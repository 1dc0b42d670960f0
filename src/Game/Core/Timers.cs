namespace Homeroom.Game;

public static class Timers
{
    /// <summary>Takes this frame's time off a timer that has not yet gone below 0.</summary>
    public static void CountDown(ref float timer, float rate = 1)
    {
        if (timer >= 0)
            timer -= Clock.Delta * rate;
    }

    /// <summary>A routine's wait, shortened by the system speed but for the seconds of <paramref name="plus"/>.</summary>
    public static Wait Paced(float seconds, float plus = 0) => Wait.Seconds(seconds / Main.speed4 + plus);

    /// <summary>A paced wait of random length.</summary>
    public static Wait PacedBetween(float shortest, float longest) => Paced(Rng.Range(shortest, longest));
}
