/*
 * Runs a character's periodic decisions off the countdown timer5 instead of every frame.
 * ThinkWhenDue is the way in: when the countdown has run out it calls the helpers below in turn,
 * then rearms it. Each helper tests its own conditions and returns unchanged when they fail; those
 * for clubs and going home change activity through StartState.
 */
namespace Homeroom.Game;

// The think tick: a look at the clock, more often the nearer the camera is.
public sealed partial class Character
{
    void ThinkWhenDue()
    {
        agent.Enabled = false;
        // Only a negative value lets a think through, so setting timer5 to -1, as GetUpAngry does,
        // forces one on the next call.
        if (timer5 >= 0)
        {
            timer5 -= Clock.Delta;
            return;
        }

        if (lover != Nobody && (Main.chcc[lover] == null || reputation[lover] <= 0))
            BreakUp();
        DressForSchool();
        stateCheckUpdate();
        JoinClubWhenChanged();
        GoHomeWhenLate();
        // Bounds are exclusive: at distance 12 the next think is 1.3 seconds off, at exactly 4 it
        // is 0.2.
        timer5 = distCamera switch { < 4 => 0.1f, < 6 => 0.2f, < 10 => 0.5f, < 15 => 1.3f, < 20 => 2, _ => 5 };

        // For this one frame the agent puts a walker back on the walkable surface.
        if (!isSakamichi && (isRendere || IsUniformedAdult) && !isRagDoll && !isAnime("SitDown") && !isGoal)
            agent.Enabled = true;
    }

    void BreakUp()
    {
        // The partner is released only if it still points back here, so a newer attachment of
        // theirs survives.
        if (Main.chcc[lover] is { } partner && partner.lover == no)
            partner.lover = Nobody;
        lover = Nobody;
    }

    void DressForSchool()
    {
        if (IsPlayer || !IsStudent || state is not (st.freetime or st.gotoGate)
            || !main.IsTimeBetween(TimeOfDay.Morning, TimeOfDay.FirstLesson))
            return;
        if (IsBoy && cosNo != BoyCostume.Uniform)
            cosNo = BoyCostume.Uniform;
        else if (!IsBoy && cosNo is >= GirlCostume.Suit and <= GirlCostume.TownClothes)
            setSchoolUniform();
        else
            return;
        // Reached only after a change of clothes; otherwise the look is not rebuilt.
        ApplyLook();
    }

    void JoinClubWhenChanged()
    {
        if (!IsStudent || state != st.freetime || !main.IsTimeBetween(TimeOfDay.ClubTime, TimeOfDay.AfterSchool))
            return;
        (st activity, int girlsKit, int boysKit) = clubNo switch
        {
            Club.Tennis => (st.toTennisClub, GirlCostume.GymClothes, BoyCostume.Uniform),
            Club.Swimming => (st.toSwimmingClub, GirlCostume.Swimsuit, BoyCostume.Swimsuit),
            Club.Game => (st.toGameClub, cosNo, cosNo),
            Club.Karate => (st.toKarateClub, GirlCostume.SportsKit, BoyCostume.Uniform),
            Club.Basketball => (st.toBaskeClub, GirlCostume.SportsKit, BoyCostume.Uniform),
            _ => (st.none, 0, 0),
        };
        // Members start only once dressed in the club's kit; the game club compares cosNo with
        // itself, so any clothes pass.
        if (activity != st.none && cosNo == (IsBoy ? boysKit : girlsKit))
            StartState(activity);
    }

    void GoHomeWhenLate()
    {
        if (state == st.freetime && (main.datetime < TimeOfDay.Dawn || (IsSchoolCast && main.datetime >= TimeOfDay.AfterSchool)))
            StartState(shoes == 1 ? st.gotoGate2 : st.home);
    }
}
