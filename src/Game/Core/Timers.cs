namespace Homeroom.Game;

public static class Timers
{
    /// <summary>Takes this frame's time off a timer that has not yet gone below 0.</summary>
    public static void CountDown(ref float timer, float rate = 1)
    {
        if (timer >= 0)
            timer -= Clock.Delta * rate;
    }

    /// <summary>A routine's wait, shortened by the system speed.</summary>
    public static Wait Paced(float seconds) => Wait.Seconds(seconds / Main.speed4);
}
