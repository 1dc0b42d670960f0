/*
 * Loops without end between walking to a goal with Roamer's Steer, sometimes resting, and drawing
 * the next goal.
 */
namespace Homeroom.Game;

/// <summary>The goat wanders about its paddock and now and then stops to graze.</summary>
public sealed class Goat : Roamer
{
    protected override void OnPrepare()
    {
        DrawGoalOnGrid();
        StartRoutine(stateGoat(Object.Require<ClipPlayer>()));
    }

    IEnumerator<Wait> stateGoat(ClipPlayer anim)
    {
        while (true)
        {
            anim.Play("Arm_goat|walk");
            do
                yield return Wait.NextFrame;
            while (!HasArrived && Steer(turnRate: 1));

            // Only an arrival can lead to a rest; a walk cut short by a wall goes straight to a
            // new goal.
            if (HasArrived && Rng.Chance(RestChance))
            {
                anim.Play("Idle_1.001");
                yield return Wait.Seconds(Rng.Range(3f, 10));
            }
            DrawGoalOnGrid();
            // The limit keeps a goat with no point in sight from looping forever within one frame.
            for (int redraws = 0; redraws < MostRedraws && !SeesGoal; redraws++)
                DrawGoalOnGrid();
        }
    }
}
