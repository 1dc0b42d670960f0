namespace Homeroom.Game;

// A routine names a goal and sets off; each frame the character then walks itself along the path's corners.
public sealed partial class Character
{
    const float ArrivalRadius = 0.4f;
    const float CornerRadius = 0.3f;

    /// <summary>How far off the walkable surface a goal may lie.</summary>
    const float GoalSnapRadius = 1.9f;

    /// <summary>Heights that differ by less count as one floor.</summary>
    const float SameFloor = 1.5f;

    /// <summary>A walker first stands up or finishes its gesture.</summary>
    static readonly string[] statesThatHoldAWalker =
        ["SitDown", "SitDown2", "Greet", "Greet2", "Surprised", "Joy", "damage", "Sad", "Fire"];

    static readonly string[] standingUp = ["SitDown -> idle", "SitDown2 -> idle", "SitDown -> Walk", "SitDown -> Run"];

    public readonly NavPath path = new();

    /// <summary>The object to walk to; it wins over the number and the point.</summary>
    public SceneObject? goal;

    /// <summary>The character to walk to.</summary>
    public int goalNo = Nobody;

    /// <summary>The point to walk to; <see cref="calcPath"/> leaves the resolved goal here.</summary>
    public Vector3 goalPos;

    /// <summary>A spread that is added to the goal.</summary>
    public Vector3 goalBias;

    /// <summary>The goal was reached.</summary>
    public bool isGoal = true;

    /// <summary>The path ended short of it, or there is none.</summary>
    public bool isGoal2;

    /// <summary>In metres a second, before the speed settings.</summary>
    public float speed;

    /// <summary>The corner being walked to, by number and position.</summary>
    public int index;

    public Vector3 NextPos;

    /// <summary>The last step went up or down a slope.</summary>
    public bool isSakamichi;

    /// <summary>The number of corners.</summary>
    public int length => path.Corners.Count;

    /// <summary>How far one frame's walking goes.</summary>
    float Stride => Clock.Delta * speed * Main.speed2 * Main.speed4;

    bool IsChasingSomebody => goal.Exists() && Main.chcc[goalNo] is { isDead: false };

    bool IsChasingBall => goal.Exists() && clubNo != Club.None && state is st.toTennisClub or st.toSwimmingClub or st.toBaskeClub;

    bool HasGoalMoved => goal.Exists() && DistanceOnFloor(goalPos, goal.Position + goalBias) > 1;

    /// <summary>Level between points on one floor, straight between floors.</summary>
    public static float DistanceOnFloor(Vector3 from, Vector3 to) =>
        (MathF.Abs(to.Y - from.Y) < SameFloor ? (to - from).Flat : to - from).Length();

    /// <summary>Works out the path to the goal as it is now.</summary>
    public void calcPath()
    {
        if (!goal.Exists())
            goal = Main.ch[goalNo];
        Navigation.Sample((goal?.Position ?? goalPos) + goalBias, GoalSnapRadius, out goalPos);
        Navigation.FindPath(Position, goalPos, path);
        KeepRightAtCorners();
        index = 1;
        NextPos = length > 1 ? path.Corners[1] : Vector3.Zero;
        agent.Enabled = false;
    }

    /// <summary>How far, at most, a walker keeps to its right of the shortest line where the way turns.</summary>
    static readonly float[] keepingRight = [0.5f, 0.35f, 0.2f];

    /// <summary>
    /// The shortest ways there and back round the same corner of a pillar, a wall's end or a landing, so those going one way and those
    /// going the other would meet on it. Each walker turns there as far to its right as there is room: one who turns left swings wide,
    /// one who turns right keeps to the inside, and the two pass.
    /// </summary>
    void KeepRightAtCorners()
    {
        var corners = path.Corners;
        for (int i = 1; i < corners.Count - 1; i++)
        {
            Vector3 before = corners[i - 1], corner = corners[i], after = corners[i + 1];
            Vector3 way = (corner - before).Flat.Unit + (after - corner).Flat.Unit;
            if (way.LengthSquared() < 0.01f)
                continue;
            Vector3 right = new Vector3(way.Z, 0, -way.X).Unit;
            foreach (float reach in keepingRight)
            {
                if (Navigation.Sample(corner + right * reach, 0.1f, out Vector3 wide) && MathF.Abs(wide.Y - corner.Y) < 0.1f
                    && !Navigation.Raycast(before, wide, out _) && !Navigation.Raycast(wide, after, out _))
                {
                    path.MoveCorner(i, wide);
                    break;
                }
            }
        }
    }

    /// <summary>Draws what is left of the path, for debugging.</summary>
    public void LineRender()
    {
        if (LR == null || !playerHead.Exists() || index < 1 || index >= length)
            return;
        Vector3 lift = Vector3.Up * (playerHead.Position.Y / 2);
        LR.SetPoints([.. path.Corners.Select((corner, i) => (i < index ? Position : corner) + lift)]);
    }

    void FollowPath()
    {
        if (wait || speed == 0 || isGoal)
        {
            GiveWayWhereStanding();
            return;
        }
        if (!GetReadyToWalk())
            return;
        if (state == st.gotoCapture && goalNo != Nobody && goal.Exists() && CloseInOn(goal))
            return;
        if (IsCloseBehindLeader)
        {
            Arrive();
            return;
        }
        if (timer <= 0 && (IsChasingSomebody || IsChasingBall))
        {
            timer = 1;
            if (HasGoalMoved)
            {
                calcPath();
                return;
            }
        }

        if (IsHeldUpShortOfACrowdedGoal)
        {
            Arrive();
        }
        else if (DistanceOnFloor(Position, goalPos) >= ArrivalRadius)
        {
            if (StepAlongPath() && state != st.afterSchool)
                Exert();
        }
        else if (IsChasingSomebody && HasGoalMoved)
        {
            calcPath();
        }
        else
        {
            StepOnGoal();
            Arrive();
        }
    }

    /// <summary>Within this of a goal that somebody stands on, one held up by those who crowd round it has come near enough.</summary>
    const float CrowdedGoalReach = 1.5f;

    /// <summary>
    /// Held up close to a goal that somebody else stands on, as at a shop's counter where those who came first stand pressed against it
    /// and can make no way: here is near enough. Walking on, it would in the end walk through whoever holds it up.
    /// </summary>
    bool IsHeldUpShortOfACrowdedGoal =>
        agent.IsHeldUp && !IsChasingSomebody && DistanceOnFloor(Position, goalPos) < CrowdedGoalReach && agent.IsTaken(goalPos);

    /// <summary>
    /// The last few centimetres onto the goal, unless somebody stands on it, or has just come there in this frame, as two who arrive
    /// together at one ball: then here is near enough.
    /// </summary>
    void StepOnGoal()
    {
        if (!agent.IsTaken(goalPos, now: true))
            Position = goalPos;
    }

    bool GetReadyToWalk()
    {
        if (anim.Exists())
        {
            anim.SetBool("Crouch", isCrouch);
            ClearPoses("Piano", "BlackBoard", "Sleep", "SitDown", "SitDown2");
            if (anim.Enabled && IsHeldByAnimation())
                return false;
            anim.SetFloat("speed", Main.speed4 * speed * Main.speed2);
        }
        isSitdown = false;
        PutAwayPenAndChalk();
        return true;
    }

    bool IsHeldByAnimation()
    {
        foreach (string name in statesThatHoldAWalker)
        {
            if (isAnime(name))
                return true;
        }
        foreach (string name in standingUp)
        {
            if (isAnimeTransit(name))
                return true;
        }
        return false;
    }

    /// <summary>The last steps of an arrest go straight at the culprit; false while that is too far.</summary>
    bool CloseInOn(SceneObject culprit)
    {
        Vector3 offset = culprit.Position - Position;
        float distance = offset.Length();
        if (distance < 0.5f)
        {
            Arrive();
            return true;
        }
        if (distance >= (Main.chcc[goalNo]?.isJump == true ? 1.5f : 2))
            return false;
        Rotation = Quaternion.Blend(Rotation, Quaternion.Looking(offset.Flat), Clock.Delta * 10 * Main.speed4);
        Position += (Forward with { Y = offset.Unit.Y }).Unit * MathF.Min(Stride, distance);
        return true;
    }

    void Arrive()
    {
        isGoal = true;
        StopLegs();
    }

    /// <summary>One frame along the corners; false when it was spent on reaching one, or the path has ended.</summary>
    bool StepAlongPath()
    {
        if (length == 0)
        {
            EndPath();
            return false;
        }

        index = Math.Clamp(index, 0, length - 1);
        Vector3 corner = path.Corners[index];
        if (DistanceOnFloor(Position, corner) < CornerRadius || IsRoundingCrowdedCorner(corner))
        {
            if (!agent.IsTaken(corner, now: true))
                Position = corner;
            if (index == length - 1)
                EndPath();
            else
                NextPos = path.Corners[++index];
            return false;
        }

        if (index < length - 1 && agent.IsHeldUp && DistanceOnFloor(Position, corner) < CrowdedCornerRadius && agent.IsTaken(corner)
            && CornerBeside(corner) is { } beside)
            path.MoveCorner(index, corner = beside);
        isSakamichi = MathF.Abs((corner - Position).Unit.Y) >= 0.1f;
        StepTowards(corner);
        return true;
    }

    /// <summary>
    /// Walks on, at once, as far as this character would have walked in <paramref name="seconds"/>: where that reaches the goal, it
    /// stands there, arrived. The clock moved on by the travel panel skips that time, and a walk it skipped is over when the picture
    /// comes back. A walk cut short, or a goal that somebody else stands on, is left to go on frame by frame.
    /// </summary>
    public void CatchUpWalk(float seconds)
    {
        if (isGoal || isGoal2 || wait || speed <= 0 || length == 0 || !IsInPlay || agent.IsTaken(goalPos))
            return;
        float left = DistanceOnFloor(Position, path.Corners[Math.Clamp(index, 0, length - 1)]);
        for (int i = Math.Max(index, 0); i < length - 1; i++)
            left += DistanceOnFloor(path.Corners[i], path.Corners[i + 1]);
        left += DistanceOnFloor(path.Corners[^1], goalPos);
        if (left > seconds * speed * Main.speed2 * Main.speed4)
            return;
        index = length - 1;
        Position = goalPos;
        isSitdown = false;
        ClearPoses("Piano", "BlackBoard", "Sleep", "SitDown", "SitDown2");
        Arrive();
    }

    void EndPath()
    {
        isGoal2 = true;
        StopLegs();
    }

    void Exert()
    {
        power -= 0.15f * speed * Clock.Delta;
        hungry += 0.06f * speed * Clock.Delta;
    }
}
