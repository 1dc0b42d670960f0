namespace Homeroom.Game;

// Choosing places, going there and settling down: the steps that the routines of the day share.
public sealed partial class Character
{
    const int PlaceDraws = 20;
    const float PlaceSnapRadius = 3;

    /// <summary>Two who stand nearer than this stand in each other.</summary>
    const float ShoulderWidth = 0.6f;

    /// <summary>The animator takes up a trigger within this time, or not at all.</summary>
    const float GestureDelay = 0.8f;

    const float SettlingSeconds = 0.4f;

    /// <summary>
    /// How far the knees of one who sits reach before the seat, and how near to them and to the way there nobody may stand while it
    /// sits down; how long it waits for that room, and how fast it shows those who stand there the way it goes.
    /// </summary>
    const float KneesAhead = 0.26f, RoomToSit = 0.32f, LongestWaitForRoom = 2, ShownPace = 1;

    /// <summary>Seconds beyond the sitting down itself for which a walker who would come where the body goes is waited for.</summary>
    const float ForeseenSitting = 0.2f;

    /// <summary>Like <see cref="getMyDesk"/>, but teachers go to the staff room.</summary>
    SceneObject? RestingPlace => type == CharacterKind.Teacher ? Main.StaffRoomChair(no - TeacherStartNo) : getMyDesk(no);

    bool IsGoalAChair => goal.Exists() && goal.Name.Contains("Chair");

    /// <inheritdoc cref="Main.getMyDesk"/>
    public static SceneObject? getMyDesk(int no) => Main.getMyDesk(no);

    public void Say(Phrase line) => Say(line.Japanese, line.SecondSet);

    /// <summary>A random reachable place, about half to all of the distance away; failing that, the own position.</summary>
    public Vector3 getEscapePos(float dis) => DrawPlace(Position, dis, rise: dis);

    /// <summary>The same around a centre, and on its floor.</summary>
    public Vector3 getEscapePos(Vector3 pos0, float dis) => DrawPlace(pos0, dis, rise: 0.3f);

    Vector3 DrawPlace(Vector3 centre, float reach, float rise)
    {
        agent.Enabled = false;
        for (int draws = 0; draws < PlaceDraws; draws++)
        {
            var offset = new Vector3(Rng.Range(-reach, reach), Rng.Range(-rise, rise), Rng.Range(-reach, reach));
            if (offset.Length() >= reach / 2
                && Navigation.Sample(centre + offset, PlaceSnapRadius, out Vector3 place, Navigation.GroundArea)
                && Navigation.IsReachable(centre, place))
                return place;
        }
        return centre;
    }

    /// <summary>Drawn here but applied at the goal, so it is kept level: stairs here must not lift that goal.</summary>
    Vector3 DrawSpread(float radius) =>
        radius == 0 ? Vector3.Zero : Vector3.MoveTowards(Vector3.Zero, (getEscapePos(radius) - Position).Flat, radius);

    void AimAt(SceneObject? place) => (goal, goalNo) = (place, Nobody);

    void AimAt(Vector3 place) => (goal, goalNo, goalPos) = (null, Nobody, place);

    void HeadFor(SceneObject? place)
    {
        AimAt(place);
        SetOff();
    }

    void HeadFor(Vector3 place)
    {
        AimAt(place);
        SetOff();
    }

    /// <summary>Starts along the path that the dispatcher has worked out.</summary>
    void StartWalking() => isGoal = isGoal2 = false;

    /// <summary>Waits for the goal; whenever the path ends short of it, pauses and sets off again.</summary>
    IEnumerator<Wait> KeepTrying(Func<Wait> pause, Action? rethink = null)
    {
        yield return EndOfWalk();
        while (!isGoal)
        {
            yield return pause();
            rethink?.Invoke();
            SetOff();
            yield return EndOfWalk();
        }
    }

    void StandUp() => ClearPoses("SitDown", "SitDown2");

    /// <summary>Upright, even where the furniture has been knocked over.</summary>
    static Quaternion FacingOf(SceneObject spot) => Quaternion.Yaw(spot.Angles.Y);

    void StandOn(SceneObject? spot)
    {
        if (spot.Exists())
            Object.SetPose(spot.Position, FacingOf(spot));
    }

    void FaceLike(SceneObject? spot)
    {
        if (spot.Exists())
            Rotation = FacingOf(spot);
    }

    /// <summary>
    /// A desk place lies before its chair and hangs from it; any other seat is sat on where it is. Nobody sits on one that is sat on.
    /// </summary>
    /// <param name="raise">How far above the seat's root the character comes to rest.</param>
    void SitOn(SceneObject? seat, string pose = "SitDown", float raise = 0)
    {
        if (!seat.Exists() || SitterOn(ChairOf(seat)?.Object ?? seat) != null)
            return;
        isSitdown = true;
        StartRoutine(SlideInto(ChairOf(seat)?.Object ?? seat, raise, pose));
    }

    /// <summary>
    /// Walks end beside the furniture; the rest of the way is covered while sitting or lying down. One who sits waits first, while
    /// anybody stands or walks where its body and knees will go, or walks that way and would come there while it sits down: a walker
    /// passes, and one who stands is shown the way, as by a walker held up, and steps aside. After <see cref="LongestWaitForRoom"/> it
    /// comes to the seat from behind if that way is clear, and after <see cref="LongestHeldFromSeat"/> it sits down in any case.
    /// </summary>
    IEnumerator<Wait> SlideInto(SceneObject place, float raise = 0, string? pose = null)
    {
        (Vector3 from, Quaternion facing, Vector3 to, Quaternion seated) =
            (Position, Rotation, place.Position + Vector3.Up * raise, FacingOf(place));
        Vector3 via = from;
        if (pose != null)
        {
            Vector3 knees = to + seated * Vector3.Forward * KneesAhead, way = (to - from).Flat;
            Vector3 shown = (way.LengthSquared() > 0.01f ? way.Unit : (seated * Vector3.Forward).Flat.Unit) * ShownPace;
            using (Routine.IfStopped(() => isWaitingForRoom = false))
            {
                for (float waited = 0; waited < LongestHeldFromSeat && isGoal && !freeze
                    && agent.IsAnybodyAlong(from, knees, RoomToSit, seconds: SettlingSeconds + ForeseenSitting);)
                {
                    if (waited >= LongestWaitForRoom && WayFromBehind(from, to, seated, knees) is { } behind)
                    {
                        via = behind;
                        break;
                    }
                    isWaitingForRoom = true;
                    agent.ShowWay(shown);
                    waited += Clock.Delta;
                    yield return Wait.NextFrame;
                }
            }
            isWaitingForRoom = false;
            anim?.SetBool(pose, true);
        }

        // Along the way from where the walk ended, or by the back of the seat, in the same time either way.
        float first = (via - from).Flat.Length(), split = first / MathF.Max(first + (to - via).Flat.Length(), 1e-4f);
        for (float share = 0; share < 1 && isGoal && !freeze;)
        {
            share += Clock.Delta * Main.speed4 / SettlingSeconds;
            float eased = Maths.Ease(share);
            Vector3 at = eased < split ? Vector3.Lerp(from, via, eased / split) : Vector3.Lerp(via, to, (eased - split) / (1 - split));
            Object.SetPose(at, Quaternion.Blend(facing, seated, eased));
            yield return Wait.NextFrame;
        }
    }

    /// <summary>How far behind a seat one who cannot sit down from the side comes to it.</summary>
    const float BehindSeat = 0.5f;

    /// <summary>
    /// How long, at most, one who finds no way round from behind its seat waits for one who stands in the way and cannot step aside,
    /// as a maid who waits between a table and the guest's chair, before it sits down all the same.
    /// </summary>
    const float LongestHeldFromSeat = 8;

    /// <summary>
    /// One still held from its seat after <see cref="LongestWaitForRoom"/>, by one who stands in the way and cannot step aside, as a
    /// maid caught between the table and a guest at a café, comes to the seat from behind it instead: where that place is on the surface, straight
    /// across the surface from here, and nobody stands on the way there or from there to the knees. None where there is no such way.
    /// </summary>
    Vector3? WayFromBehind(Vector3 from, Vector3 to, Quaternion seated, Vector3 knees)
    {
        Vector3 behind = to - (seated * Vector3.Forward).Flat.Unit * BehindSeat;
        if (!Navigation.Sample(behind, Navigation.StepHeight, out Vector3 floor) || (floor - behind).Flat.Length() > 0.1f
            || Navigation.Raycast(from, floor, out _))
            return null;
        behind = floor;
        const float seconds = SettlingSeconds + ForeseenSitting;
        return agent.IsAnybodyAlong(from, behind, RoomToSit, seconds) || agent.IsAnybodyAlong(behind, knees, RoomToSit, seconds) ? null : behind;
    }

    void SitIfChair()
    {
        if (IsGoalAChair)
            SitOn(goal);
    }

    void Hush() => showTalkText("");

    Wait EndOfAnimation(string name) => Wait.While(() => isAnime(name));

    /// <summary>Plays a gesture to its end. One made while seated is of the arms only, and is not waited for.</summary>
    IEnumerator<Wait> Gesture(string name)
    {
        anim?.SetTrigger(name);
        float deadline = Clock.Time + GestureDelay;
        yield return Wait.Until(() => isAnime(name) || Clock.Time > deadline);
        yield return EndOfAnimation(name);
    }

    IEnumerator<Wait> SayGoodbye()
    {
        int nearest = GetNearest();
        if (nearest == Nobody)
            yield break;
        LookAtNow(nearest);
        Say("さようなら", "再见");
        yield return Wait.For(Gesture("Greet2"));
        yield return PacedBetween(2, 4);
    }

    /// <summary>A small random step first, so that two who stand on one spot do not back away in a line.</summary>
    IEnumerator<Wait> Sidestep()
    {
        Position += Right * Rng.Range(-0.1f, 0.1f);
        return MakeRoom();
    }

    /// <summary>Steps out of the others' way. In a crowd one step is not enough, and it walks on to the nearest free spot.</summary>
    IEnumerator<Wait> MakeRoom()
    {
        personalSpace();
        if (!isGoal || IsVacant(Position) || NearestVacancy() is not { } spot)
            yield break;
        var before = (goal, goalNo, goalBias, Rotation);
        goalBias = Vector3.Zero;
        HeadFor(spot);
        yield return EndOfWalk();
        (goal, goalNo, goalBias, Rotation) = before;
    }

    /// <summary>Nobody else stands there or is about to.</summary>
    bool IsVacant(Vector3 spot)
    {
        foreach (Character other in Main.chcc)
        {
            bool isComing = !other.isGoal && other.goal == null && other.goalPos != goalPos;
            if (other != this && !other.isExit && spot.DistanceTo(isComing ? other.goalPos : other.Position) < ShoulderWidth)
                return false;
        }
        return true;
    }

    /// <summary>Searches outwards along a spiral whose points lie evenly.</summary>
    Vector3? NearestVacancy()
    {
        const float goldenAngle = 137.5f;
        for (int step = 3; step < 300; step++)
        {
            Vector3 candidate = Position + Quaternion.Yaw(step * goldenAngle) * Vector3.Forward * (0.3f * MathF.Sqrt(step));
            if (IsVacant(candidate) && !Navigation.Raycast(Position, candidate, out Vector3 reached))
                return reached;
        }
        return null;
    }
}
