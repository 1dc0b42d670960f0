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
    /// Walks end beside the furniture; the rest of the way is covered while sitting or lying down. One who sits waits first, at most
    /// <see cref="LongestWaitForRoom"/>, while anybody stands or walks where its body and knees will go, or walks that way and would
    /// come there while it sits down: a walker passes, and one who stands is shown the way, as by a walker held up, and steps aside.
    /// </summary>
    IEnumerator<Wait> SlideInto(SceneObject place, float raise = 0, string? pose = null)
    {
        (Vector3 from, Quaternion facing, Vector3 to, Quaternion seated) =
            (Position, Rotation, place.Position + Vector3.Up * raise, FacingOf(place));
        if (pose != null)
        {
            Vector3 knees = to + seated * Vector3.Forward * KneesAhead, way = (to - from).Flat;
            Vector3 shown = (way.LengthSquared() > 0.01f ? way.Unit : (seated * Vector3.Forward).Flat.Unit) * ShownPace;
            using (Routine.IfStopped(() => isWaitingForRoom = false))
            {
                for (float waited = 0; waited < LongestWaitForRoom && isGoal && !freeze
                    && agent.IsAnybodyAlong(from, knees, RoomToSit, seconds: SettlingSeconds + ForeseenSitting);)
                {
                    isWaitingForRoom = true;
                    agent.ShowWay(shown);
                    waited += Clock.Delta;
                    yield return Wait.NextFrame;
                }
            }
            isWaitingForRoom = false;
            anim?.SetBool(pose, true);
        }
        for (float share = 0; share < 1 && isGoal && !freeze;)
        {
            share += Clock.Delta * Main.speed4 / SettlingSeconds;
            Object.SetPose(Vector3.Blend(from, to, Maths.Ease(share)), Quaternion.Blend(facing, seated, Maths.Ease(share)));
            yield return Wait.NextFrame;
        }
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
