namespace Homeroom.Game;

/// <summary>The house cat: near home it trots after the player, and otherwise it goes home or potters about.</summary>
public sealed class cat : Component
{
    const float ArrivalRadius = 0.25f;
    const float Territory = 40, NearestFollow = 4, FarthestFollow = 25, Earshot = 5;
    const float WanderRange = 2;
    const float Slowest = 1, RunsFrom = 2.5f, Fastest = 3;
    const float RefreshSeconds = 3, Patience = 10;
    const int HomeChance = 30, CryChance = 10;

    /// <summary>How far the cat keeps from a standing body, and from the knees of one who sits, which reach so far ahead.</summary>
    const float FeetRoom = 0.45f, LapRoom = 0.5f, LapReach = 0.35f;

    /// <summary>Heights that differ by less count as one floor.</summary>
    const float SameLevel = 1.2f;

    /// <summary>The body being followed; none on a walk to a point.</summary>
    public SceneObject? goal;
    public Vector3 goalPos, homePos;

    /// <summary>Idle, or arrived.</summary>
    public bool isGoal = true;

    Animator anim = null!;
    SkinnedView mesh = null!;
    BlobShadow[] shade = [];
    PathWalk path = null!;

    /// <summary>From the followed body to the spot beside it.</summary>
    Vector3 goalBias;

    /// <summary>Seconds until the followed spot is looked at again.</summary>
    float timer2 = RefreshSeconds;

    /// <summary>Seconds of waiting left. All walks share them, and only running out fills them again.</summary>
    float patience = Patience;

    float distHome => Position.DistanceTo(homePos);

    float distOwn => Position.DistanceTo(Main.ThePlayer.Position);

    protected override void OnPrepare()
    {
        Enabled = Main.Current.Exists();
        if (!Enabled)
            return;
        (anim, mesh) = (Object.Require<Animator>(), Object.GetAllBelow<SkinnedView>()[0]);
        shade = [.. Object.GetAllBelow<BlobShadow>()];
        (path, homePos) = (new PathWalk(Object, ArrivalRadius), Scene.Require("/WayPoint/home").Position);
        StartRoutine(stateCat());
    }

    protected override void OnFrame()
    {
        mesh.Enabled = Main.isCat > 0;
        foreach (BlobShadow spot in shade)
            spot.Enabled = mesh.Enabled;
        float pace = mesh.Enabled && !isGoal && !Main.pause && !Main.isTopMenu ? Walk() : 0;
        anim.SetBool("Walk", pace is > 0 and < RunsFrom);
        anim.SetBool("Run", pace >= RunsFrom);
    }

    /// <summary>After everybody has moved: the cat is drawn where it leaves room for them.</summary>
    protected override void OnAfterFrame()
    {
        if (mesh.Enabled && !Main.pause && !Main.isTopMenu)
            KeepClearOfFeet();
    }

    /// <summary>
    /// People's feet, and the lap of one who sits, are no place for a cat. It is moved out of them to the side that it is on, and on a
    /// walk as far again round them towards its goal; a goal that lies in them is given up where the cat stands.
    /// </summary>
    void KeepClearOfFeet()
    {
        foreach (Character one in Main.chcc)
        {
            if (!one.IsInPlay || one.isRagDoll || MathF.Abs(one.Position.Y - Position.Y) > SameLevel)
                continue;
            bool isSeated = one.IsInSittingPose;
            (Vector3 centre, float room) = isSeated ? (one.Position + one.Forward * LapReach, LapRoom) : (one.Position, FeetRoom);
            Vector3 apart = (Position - centre).Flat;
            if (apart.LengthSquared() >= room * room)
                continue;
            Vector3 outwards = apart.LengthSquared() > 1e-6f ? apart.Unit : one.Right;
            Vector3 round = new(outwards.Z, 0, -outwards.X), ahead = (goalPos - Position).Flat;
            if (Vector3.Dot(round, ahead) < 0)
                round = -round;
            float depth = room - apart.Length();
            Vector3 clear = centre.Flat + outwards * room + round * (isGoal ? 0 : depth) + Vector3.Up * Position.Y;
            Navigation.Raycast(Position, clear, out Vector3 reached);
            Position = reached with { Y = Position.Y };
            if (!isGoal && (goalPos - centre).Flat.Length() < room)
                isGoal = true;
        }
    }

    static Vector3 getEscapePos(Vector3 pos0, float dis) => PathWalk.PointNear(pos0, dis, rise: 0.3f);

    /// <summary>One frame's walking, the faster the farther the goal is; returns the pace.</summary>
    float Walk()
    {
        float distance = Character.DistanceOnFloor(Position, goalPos);
        if (distance < ArrivalRadius)
        {
            (Position, isGoal) = (goalPos, true);
            return 0;
        }
        CountDown(ref timer2);
        if (timer2 <= 0 && goal.Exists())
        {
            timer2 = RefreshSeconds;
            // A new path is set out on in the next frame.
            if (goalPos.DistanceTo(goal.Position + goalBias) > 1)
            {
                calcPath(goal.Position + goalBias);
                return 0;
            }
        }
        float pace = Math.Clamp(distance, Slowest, Fastest);
        return path.Step(pace * Main.speed4 * Clock.Delta) ? pace : 0;
    }

    bool calcPath(Vector3 target)
    {
        (goalPos, isGoal) = (path.Plan(target), false);
        return path.HasCorners;
    }

    IEnumerator<Wait> stateCat()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            if (Main.isCat > 0)
                yield return Wait.For(distHome < Territory && distOwn is > NearestFollow and < FarthestFollow ? Follow() : Wander());
        }
    }

    IEnumerator<Wait> Follow()
    {
        goal = Main.ThePlayer.Object;
        goalBias = getEscapePos(goal.Position, WanderRange) - goal.Position;
        if (!calcPath(goal.Position + goalBias))
            yield return Paced(Rng.Range(3f, 10));
        if (!path.HasCorners)
        {
            yield return Wait.For(Wander());
            yield break;
        }
        yield return Wait.For(WalkAndCry());
        yield return Paced(Rng.Range(1f, 3));
    }

    IEnumerator<Wait> Wander()
    {
        goal = null;
        if (calcPath(Rng.Chance(HomeChance) ? homePos : getEscapePos(Position, WanderRange)))
            yield return Wait.For(WalkAndCry());
        yield return Paced(Rng.Range(3f, 10));
    }

    IEnumerator<Wait> WalkAndCry()
    {
        while (!isGoal && (patience -= Clock.Delta) > 0)
            yield return Wait.NextFrame;
        if (patience <= 0)
            patience = Patience;
        if (!Rng.Chance(CryChance))
            yield break;
        anim.SetTrigger("Cry");
        if (distOwn < Earshot && Main.isCat > 0)
            Object.Require<Speaker>().PlayOnce(Main.Current.se26);
        Object.LookAt(Main.ThePlayer.Position with { Y = Position.Y });
    }
}
