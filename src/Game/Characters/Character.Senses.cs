namespace Homeroom.Game;

// Seeing others, turning to them, and keeping a polite distance.
public sealed partial class Character
{
    /// <summary>Anybody nearer than this is noticed even through a wall.</summary>
    const float ArmsLength = 1.5f;

    /// <summary>Nobody farther than this is anybody's nearest.</summary>
    const float FarthestNearest = 999;

    const int MostSortedOnTheStack = 256;

    /// <summary>The nearest living character, as the last fast tick found it.</summary>
    public int lookableNearestNo = Nobody;

    bool IsSeated => anim.Exists() && (anim.GetBool("SitDown") || anim.GetBool("SitDown2"));

    public static float getHP(int no2) => Main.chcc[no2]?.hp ?? 0;

    /// <summary>How far character <paramref name="no3"/> stands in front of character <paramref name="no2"/>; negative is behind.</summary>
    public static float getDot(int no2, int no3) =>
        Main.chcc[no2] is { } observer && Main.chcc[no3] is { } target
            ? Vector3.Dot(observer.Forward, target.Position - observer.Position)
            : 0;

    /// <inheritdoc cref="getDot(int, int)"/>
    public float getDot(int no2) => getDot(no, no2);

    /// <summary>Somebody who is gone is infinitely far.</summary>
    public float getDistance(int no2) => Main.chcc[no2]?.Position.DistanceTo(Position) ?? float.PositiveInfinity;

    /// <summary>Whether another character, dead or alive, is in range, in front, and not behind a wall.</summary>
    public bool lookable(int no2, float maxDis) => lookable(no2, maxDis, seen: false);

    /// <summary>As <see cref="lookable(int, float)"/>, with no second look when the sight is already known to be clear.</summary>
    bool lookable(int no2, float maxDis, bool seen) =>
        Main.chcc[no2] is { } other && getDistance(no2) < maxDis && getDot(no2) > -0.15f && (seen || HasClearSightOf(other));

    /// <summary>The nearest such character that is in range, in front and in plain sight; nobody farther is looked at.</summary>
    /// <remarks>Each counts nearer than it stands, if at all, so none left out could have been in range.</remarks>
    int NearestInSight(NearestKind kind, float range) =>
        GetNearest0(kind, range, out bool seen) is var nearest && lookable(nearest, range, seen) ? nearest : Nobody;

    /// <summary>The number of the nearest such character that is close by or in plain sight, or <see cref="Nobody"/>.</summary>
    public int GetNearest0(NearestKind type) => GetNearest0(type, FarthestNearest, out _);

    /// <summary>
    /// The nearest such character nearer than <paramref name="within"/>, as <see cref="GetNearest0(NearestKind)"/> finds it;
    /// <paramref name="seen"/> tells whether its sight was checked and found clear on the way.
    /// </summary>
    int GetNearest0(NearestKind type, float within, out bool seen)
    {
        seen = false;
        if (!IsPlayer && Main.chcc[lookableNearestNo] is { } known && known.AnswersWithoutSearch(type))
            return lookableNearestNo;

        // Those in front are taken nearest first, and at one distance the lower number first. Only sight is costly to check, and it is
        // checked in that order until somebody is seen: for nobody farther than the answer.
        (Vector3 position, Vector3 forward) = (Position, Forward);
        int most = Main.chcc.Count;
        Span<long> order = most <= MostSortedOnTheStack ? stackalloc long[most] : new long[most];
        int count = 0;
        foreach (Character other in Main.chcc)
        {
            if (other == this || other.isExit || !other.Is(type) || !other.playerHead.Exists())
                continue;

            // Those who are walking count a little nearer.
            Vector3 offset = other.Position - position;
            float distance = offset.Length() * (other.isGoal ? 1 : 0.95f);
            bool isBehind = Vector3.Dot(forward, offset) < (distance > 3 ? -0.2f : -0.4f);
            if (distance < within && !isBehind)
                order[count++] = (long)BitConverter.SingleToInt32Bits(distance) << 32 | (uint)other.no;
        }
        order = order[..count];
        order.Sort();
        foreach (long key in order)
        {
            var other = Main.chcc[(int)key]!;
            if (BitConverter.Int32BitsToSingle((int)(key >> 32)) < ArmsLength)
                return other.no;
            if (HasClearSightOf(other))
            {
                seen = true;
                return other.no;
            }
        }
        return Nobody;
    }

    public int GetNearest() => GetNearest0(NearestKind.Living);
    public int GetNearestDead() => GetNearest0(NearestKind.Dead);
    public int GetNearestTeacher() => GetNearest0(NearestKind.LivingStaff);
    public int GetNearestHuman() => GetNearest0(NearestKind.LivingHuman);
    public int GetNearestZombie() => GetNearest0(NearestKind.LivingZombie);
    public int GetNearestMobile() => GetNearest0(NearestKind.Riding);
    public int GetNearestHumanDead() => GetNearest0(NearestKind.DeadHuman);
    public int GetNearestAll() => GetNearest0(NearestKind.Anyone);

    /// <summary>Turns to face another character at once, unless seated.</summary>
    public void LookAtNow(int no2) => LookAtNow(Main.ch[no2]);

    public void LookAtNow(SceneObject? target)
    {
        if (target.Exists())
            LookAtNow(target.Position);
    }

    public void LookAtNow(Vector3 target)
    {
        if (!(IsHuman && IsSeated))
            LookAtNow2(target);
    }

    /// <summary>Turns to face a point, seated or not.</summary>
    public void LookAtNow2(Vector3 target)
    {
        Vector3 heading = (target - Position).Flat.Unit;
        if (heading != Vector3.Zero)
            Rotation = Quaternion.Looking(heading);
    }

    /// <summary>Makes another character face this one, unless it is seated.</summary>
    public void LookAtMe(int no2)
    {
        if (Main.chcc[no2] is { IsSeated: false } other)
            other.LookAtNow2(Position);
    }

    /// <summary>Lets the head follow another character.</summary>
    public void LookAtTarget(int no2) => (lookTarget, lookWeight, lookCount) = (no2, 0, 0);

    /// <summary>Company lifts the mood a little, and somebody new nearby gets a glance and, in the morning, a greeting.</summary>
    public void LookNearestCharacter()
    {
        if (lookableNearestNo != Nobody && Main.chcc[lookableNearestNo] == null)
            lookableNearestNo = GetNearest();
        if (lookableNearestNo == Nobody)
        {
            emotion -= 0.01f * Clock.Delta;
            return;
        }

        float distance = getDistance(lookableNearestNo);
        if (distance < 10)
            emotion += 0.01f * Clock.Delta;
        if (distance >= 8 || lookableNearestNo == lookTarget)
            return;
        if (state == st.gotoSchool && IsSilent)
            Say("おはー", "早上好");
        LookAtTarget(lookableNearestNo);
    }

    /// <summary>Steps away from everybody who stands too close, as far as the walkable surface allows.</summary>
    public void personalSpace()
    {
        float room = state == st.gotoCapture ? 1.2f : 1.1f;
        (Vector3 push, int crowd) = (Vector3.Zero, 0);
        foreach (Character other in Main.chcc)
        {
            Vector3 away = Position - other.Position;
            float distance = away.Length();
            if (other == this || other.isExit || distance > room)
                continue;
            push += (distance == 0 ? -Forward : away / distance) * (room - distance);
            crowd++;
        }
        if (crowd == 0)
            return;

        // The nearest walkable point alone might lie beyond a wall. The step never takes it into somebody else.
        if (Navigation.Sample(Position, 1.8f, out Vector3 footing))
        {
            Navigation.Raycast(footing, Position + agent.KeepClear(push / crowd), out Vector3 spot);
            if (!IsCloserToSomebodyAt(spot))
                Position = spot;
        }
        agent.Enabled = false;
    }

    /// <summary>Whether a place is so near another body that they would stand in each other there, and nearer than here.</summary>
    bool IsCloserToSomebodyAt(Vector3 spot)
    {
        foreach (Character other in Main.chcc)
        {
            if (other == this || !other.IsInPlay || MathF.Abs(other.Position.Y - spot.Y) >= 1)
                continue;
            float there = (other.Position - spot).Flat.Length();
            if (there < BodiesTouch && there < (other.Position - Position).Flat.Length() - 0.01f)
                return true;
        }
        return false;
    }

    bool HasClearSightOf(Character other) =>
        playerHead.Exists() && other.playerHead.Exists()
        && !Physics.Linecast(playerHead.Position, other.playerHead.Position, Layers.DefaultMask);

    bool Is(NearestKind kind) => kind switch
    {
        NearestKind.Dead => isDead,
        NearestKind.LivingStaff => !isDead && IsStaff,
        NearestKind.LivingHuman => !isDead && IsHuman,
        NearestKind.LivingZombie => !isDead && !IsHuman,
        NearestKind.Riding => !isDead && isMobile,
        NearestKind.DeadHuman => isDead && IsHuman,
        NearestKind.Anyone => true,
        _ => !isDead,
    };

    /// <summary>Whether this character, being somebody's nearest, is also the answer to that search.</summary>
    bool AnswersWithoutSearch(NearestKind kind) => kind switch
    {
        NearestKind.LivingStaff => type is >= CharacterKind.Teacher and <= CharacterKind.Principal,
        NearestKind.LivingHuman => IsHuman,
        NearestKind.LivingZombie => !IsHuman,
        _ => false,
    };
}
