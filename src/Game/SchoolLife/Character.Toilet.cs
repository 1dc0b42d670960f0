/*
 * Runs one visit to the toilet as a routine. stateGotoToilet skips the visit when there is no need
 * and hands over to free time once it ends, however it ends. VisitToilet walks to the goal set
 * beforehand, claims a cubicle or waits for one, and leaves the rest to UseCubicle. The claims are
 * character numbers in Main.Toilet01 and Main.Toilet02, shared by everybody.
 */
namespace Homeroom.Game;

// The two cubicles. Their holder gives them up in its own frame, once it has left.
public sealed partial class Character
{
    bool NeedsToilet => urine >= Pressing;

    public IEnumerator<Wait> stateGotoToilet()
    {
        if (NeedsToilet)
            yield return Wait.For(VisitToilet());
        HandOver(st.freetime);
    }

    IEnumerator<Wait> VisitToilet()
    {
        yield return PacedBetween(2, 3);
        StandUp();
        SetOff();
        yield return Wait.Until(() => isGoal || !NeedsToilet);
        if (!NeedsToilet)
            yield break;

        yield return Wait.For(MakeRoom());
        SceneObject? cubicle = ClaimCubicle();
        if (cubicle == null)
            showTalkText("早く出ろー");
        while (cubicle == null && NeedsToilet)
        {
            yield return Wait.NextFrame;
            cubicle = ClaimCubicle();
        }
        if (cubicle != null)
            yield return Wait.For(UseCubicle(cubicle));
    }

    /// <summary>One that she still holds from a visit that was interrupted is hers again, or she would wait for herself.</summary>
    SceneObject? ClaimCubicle()
    {
        // Whoever holds the second cubicle is kept out of a free first one, or she would occupy
        // both: with Toilet01 at Nobody and Toilet02 at her number, this fails and she gets the
        // second again.
        if (Main.Toilet01 == no || (Main.Toilet01 == Nobody && Main.Toilet02 != no))
        {
            Main.Toilet01 = no;
            return Main.Toilet01Pos;
        }
        if (Main.Toilet02 != no && Main.Toilet02 != Nobody)
            return null;
        Main.Toilet02 = no;
        return Main.Toilet02Pos;
    }

    IEnumerator<Wait> UseCubicle(SceneObject cubicle)
    {
        goalBias = Vector3.Zero;
        HeadFor(cubicle);
        yield return Arrival();
        if (!NeedsToilet)
            yield break;
        Hush();
        SitOn(cubicle);
        yield return PacedBetween(6, 12);

        // Shown before the reset, or the amount would read 0.
        pointText($"-{Whole(urine)}", Colour.White);
        urine = 0;
        playSound(main.se12);
        StandUp();
        Say("すっきり", "我感觉好多了");
        emotion += 10;
        HeadFor(toilet03);
        yield return Arrival();
        FaceLike(toilet03);
        yield return Wait.For(Sidestep());
        yield return PacedBetween(3, 4);
    }
}
