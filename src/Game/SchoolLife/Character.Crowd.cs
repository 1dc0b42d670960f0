/*
 * Steers a town girl by one pass per call, in which each early return keeps the later steps from
 * running: a frozen one does nothing, flight comes before standing, and standing before walking.
 * The goals walked to here are set by stateFreeTime.
 */
namespace Homeroom.Game;

// The town girls' frame. They witness nothing and have no needs to see to; they only walk, sit and keep dry.
public sealed partial class Character
{
    public void Mob()
    {
        if (freeze)
            return;
        if (timerFast <= 0)
            GlanceAround();
        // The test for escape2 keeps a rider who stays close from costing reputation again on each
        // pass during the flight.
        if (ThePlayer is { isMobile: true, speed: > 2 } && state != st.escape2 && getDistance(playerNo) < 1.3f)
        {
            targetNo = playerNo;
            Say("あぶない", "Be carefull!");
            setReputation(no, playerNo, -10);
            StartState(st.escape2);
            return;
        }

        StopLegs();
        if (isGoal && isAnime("SitDown"))
            FaceLike(goal);
        if (isGoal || isCommunicate || wait)
        {
            GiveWayWhereStanding();
            return;
        }
        if (!GetReadyToWalk())
            return;
        if (DistanceOnFloor(Position, goalPos) >= ArrivalRadius)
        {
            StepAlongPath();
            return;
        }
        StepOnGoal();
        Arrive();
    }

    void GlanceAround()
    {
        timerFast = 1;
        UpdateUmbrella();
        lookableNearestNo = GetNearest();
        if (distCamera >= 10)
            return;
        LookNearestCharacter();
        BaloonUpdate();
        LOD();
    }
}
