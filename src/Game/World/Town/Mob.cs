namespace Homeroom.Game;

/// <summary>An armed figure outside the cast: it hunts the player and shoots on sight, and nothing can hurt it.</summary>
public sealed class Mob : Component
{
    /// <summary>The attacker's number on its bullets, which stays no character's however many zombies join the cast.</summary>
    public const int AttackerNo = Nobody;

    const float Range = 15;
    const float AimSeconds = 0.5f, HoldSeconds = 5;
    const float ArrivalRadius = 0.4f, CornerRadius = 0.2f;
    const float CrouchedShare = 0.3f;

    /// <summary>The model that carries the animator, and the muzzle.</summary>
    public required SceneObject ob, gunfire;

    /// <summary>The body that it walks to, and where that was when the path was made.</summary>
    public SceneObject? goal;
    public Vector3 goalPos;

    /// <summary>Arrived; the path has ended short, or there is none.</summary>
    public bool isGoal, isGoal2;
    public bool isCrouch;
    public float speed;

    /// <summary>Whom it watches and hunts. Once forgotten, only the shooting goes on.</summary>
    public int lookTarget = playerNo;

    Animator anim = null!;
    PathWalk path = null!;
    float lookWeight;
    int lookCount;

    /// <summary>Seconds to the next look for the player; left of standing after a shot; to the next new path.</summary>
    float timer, timer2, timer3;

    /// <summary>Whether that character is in range, in front, and not behind a wall.</summary>
    public bool lookable(int no2, float maxDis) =>
        Main.chcc[no2] is { playerHead: { } head } target && head.Exists() && target.Position.DistanceTo(Position) < maxDis
        && Vector3.Dot(Forward, target.Position - Position) > -0.15f && !Physics.Linecast(Position, head.Position, Layers.DefaultMask);

    public void LookAtNow(int no2)
    {
        if (Main.ch[no2] is { } target)
            Object.LookAt(target.Position with { Y = Position.Y });
    }

    public bool isAnime(string name) => anim.State(0).Is(name);

    public Vector3 getNextPos(float dis) => PathWalk.PointNear(Position, dis, rise: dis);

    public void playSound(Sound? clip) => Object.Require<Speaker>().PlayOnce(clip);

    /// <summary>It flinches and no more.</summary>
    public void getDamage2(int no2, string parts, Vector3 pos, Vector3 forward, float attackpower, float damage)
    {
        Effect.Show("Eff_Blood_1", pos, Quaternion.Identity, 3);
        anim.SetTrigger("damage");
    }

    public void NPCfire() => NPCfire(playerNo);

    public void NPCfire(int no2)
    {
        if (Main.chcc[no2] is not { } target)
            return;
        playSound(Main.Current.se2);
        anim.PoseNow();
        Vector3 muzzle = gunfire.Position;
        Vector3 hips = (target.playerHipmaster.OrNone() ?? target.Object).Position;
        Projectile.Launch<PoliceBullet>(muzzle, Quaternion.Looking(target.Position - muzzle), (hips - muzzle).Unit, AttackerNo);
        Effect.Show("GunFire", muzzle, Quaternion.Identity, 0.5f);
    }

    protected override void OnPrepare()
    {
        (anim, path) = (ob.Require<Animator>(), new PathWalk(Object, CornerRadius));
        ob.Add(new Gaze(this));
        StartRoutine(stateRuzavu());
    }

    protected override void OnFrame()
    {
        CountDown(ref timer);
        CountDown(ref timer2);
        if (timer < 0)
        {
            timer = 1;
            if (timer2 <= 0 && lookable(playerNo, Range))
                TakeAim();
        }
        anim.SetFloat("speed", timer2 < 0 && !isGoal && !isAnime("Fire") && Move() ? 1 : 0);
    }

    void TakeAim()
    {
        timer2 = HoldSeconds;
        LookAtNow(playerNo);
        anim.SetTrigger("Fire");
        CallLater(nameof(NPCfire), AimSeconds);
    }

    /// <summary>One frame of the hunt; false when it stands.</summary>
    bool Move()
    {
        CountDown(ref timer3);
        if (timer3 <= 0 && goal.Exists() && goal.Position.DistanceTo(goalPos) >= 1)
        {
            timer3 = 1;
            calcPath();
        }
        if (Character.DistanceOnFloor(Position, goalPos) < ArrivalRadius)
        {
            (Position, isGoal) = (goalPos, true);
            return false;
        }
        isGoal2 = !path.Step(Clock.Delta * speed * Main.speed2 * Main.speed4 * (isCrouch ? CrouchedShare : 1));
        Rotation = Quaternion.Looking(Forward.Flat);
        return !isGoal2;
    }

    void calcPath() => goalPos = path.Plan(goal.OrNone()?.Position ?? goalPos);

    IEnumerator<Wait> stateRuzavu()
    {
        // Without anybody to hunt it stays where it is.
        isGoal = true;
        while (true)
        {
            yield return Wait.Until(() => (goal = Main.ch[lookTarget]) != null);
            calcPath();
            (isGoal, isGoal2, speed) = (false, false, 1);
            yield return Wait.Until(() => isGoal);
            yield return Wait.Seconds(Rng.Range(3f, 10));
        }
    }

    /// <summary>The pose is adjusted on the object that has the animator.</summary>
    sealed class Gaze(Mob figure) : Component
    {
        protected override void OnPoseIk(IkPass ik) =>
            Character.Glance(ik, figure.Object, ref figure.lookTarget, ref figure.lookWeight, ref figure.lookCount);
    }
}
