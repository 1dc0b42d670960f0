/*
 * Maps each state to the routine that plays it and to the walking settings that go with it. Of is
 * the way in: it looks a state up and falls back to a plan without a routine. The plans are
 * immutable and shared by all characters, so the character is passed to Routine at each call, and
 * nothing about a single walk may be kept here.
 */
namespace Homeroom.Game;

/// <summary>What the dispatcher does for one state.</summary>
/// <param name="Speed">The walking speed, drawn from here to <paramref name="TopSpeed"/> where there is one.</param>
/// <param name="Spread">How far from the goal the walk may end.</param>
/// <param name="FindsPath">The caller has set the goal, and the path to it is worked out before the routine starts.</param>
sealed record StatePlan(
    Func<Character, IEnumerator<Wait>>? Routine, float Speed = 1, float? TopSpeed = null, float Spread = 0, bool FindsPath = false)
{
    static readonly StatePlan Idle = new(Routine: null);

    /// <summary>
    /// An entry names only what differs from the defaults: speed 1, no spread, no path worked out.
    /// So freetime draws a speed from 0.6 to 1.4, while escape, without a TopSpeed, keeps to 3.5.
    /// FindsPath belongs to routines that rely on a goal set before they start: stateGotoToilet,
    /// for one, sets off without choosing any. A state entered twice raises no error, as the later
    /// entry replaces the earlier.
    /// </summary>
    static readonly Dictionary<st, StatePlan> plans = new()
    {
        [st.freetime] = new(c => c.stateFreeTime(), Speed: 0.6f, TopSpeed: 1.4f),
        [st.escape] = new(c => c.stateEscape(), Speed: 3.5f),
        [st.escape2] = new(c => c.stateEscape2(), Speed: 3.5f),
        [st.gotoAccident] = new(c => c.stateGotoAccident(), Speed: 4, FindsPath: true),
        [st.gotoCapture] = new(c => c.stateGotoCapture(), Speed: 4, Spread: 1.5f, FindsPath: true),
        [st.gotoLocker] = new(c => c.stateLocker(), Speed: 3.5f),
        [st.gotoLocker2] = new(c => c.stateLocker2()),
        [st.gotoGate] = new(c => c.stateGotoGate(), Speed: 1.2f, TopSpeed: 2),
        [st.gotoGate2] = new(c => c.stateGotoGate2(), Speed: 1.2f, TopSpeed: 2),
        [st.toTennisClub] = new(c => c.stateTennisClub(), Speed: 2.5f, Spread: 1.5f),
        [st.toSwimmingClub] = new(c => c.stateSwimmingClub(), Speed: 2, Spread: 1.5f),
        [st.gotoClassRoom] = new(c => c.stateGotoClassRoom(), FindsPath: true),
        [st.gotoSchool] = new(c => c.stateGotoSchool()),
        [st.afterSchool] = new(c => c.stateAfterSchool(), FindsPath: true),
        [st.gotoShop] = new(c => c.stateGotoShop(), Speed: 1, TopSpeed: 3.6f, FindsPath: true),
        [st.actToilet] = new(c => c.stateGotoToilet(), Speed: 2, Spread: 0.3f, FindsPath: true),
        [st.FollowMe] = new(c => c.stateFollowMe(), Speed: 2.5f, Spread: 1.5f, FindsPath: true),
        [st.Call] = new(c => c.stateCall(), Speed: 2.5f, Spread: 1.5f, FindsPath: true),
        [st.zombie] = new(c => c.stateZombie()),
        [st.toGameClub] = new(c => c.stateGameClub(), Speed: 1.5f, Spread: 1.5f),
        [st.home] = new(c => c.stateHome()),
        [st.toKarateClub] = new(c => c.statekarateClub(), Speed: 1.5f, Spread: 1.5f),
        [st.gotoShop2] = new(c => c.stateGotoShop2(), Speed: 0.7f, TopSpeed: 1.4f, FindsPath: true),
        [st.attack] = new(c => c.stateAttack()),
        [st.toBaskeClub] = new(c => c.stateBaskeClub(), Speed: 3, Spread: 1.5f),
        [st.allSchoolMeetings] = new(c => c.stateAllSchoolMeetings()),
        [st.physicalMeasure] = new(c => c.statePhysicalMeasure(), Spread: 0.4f),
        [st.home2] = new(c => c.stateHome2()),
        [st.cafe] = new(c => c.stateCafe()),
        [st.cafeMaid] = new(c => c.stateCafeMaid()),
        [st.zombie2] = new(c => c.stateZombie2()),
    };

    /// <summary>
    /// A state without an entry is no error: it gets Idle, whose Routine is null, so the caller has
    /// to test for that before calling it.
    /// </summary>
    public static StatePlan Of(st state) => plans.GetValueOrDefault(state, Idle);
}
