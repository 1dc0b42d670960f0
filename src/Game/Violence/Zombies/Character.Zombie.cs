/*
 * Zombie does one frame's work: it resets the pose, serves the player's display, and then restarts
 * the everyday routine, takes a hit from the player's vehicle, or senses and moves. The hunting
 * routines choose speed and goal; at speed 0 the zombie shuffles clear of others, and otherwise
 * Shamble follows the path. Arrival is reported back through isGoal and isGoal2, which those
 * routines poll.
 */
namespace Homeroom.Game;

// A zombie's frame: it stays in its routine, looks about once a second, and shambles along the path that the routine chose.
public sealed partial class Character
{
    const float ZombieModeRange = 20;
    const float Storey = 3;
    const float ZombieCornerRadius = 0.2f;
    const float CrawlFactor = 0.3f;

    /// <summary>Resting zombies keep this far apart, and shuffle at this speed to get there.</summary>
    const float ElbowRoom = 0.7f, ShufflingSpeed = 0.6f;

    /// <summary>What this character does when nothing calls on it.</summary>
    st EverydayState => IsHuman ? st.freetime : type == CharacterKind.ZombieGirl ? st.zombie2 : st.zombie;

    public void Zombie()
    {
        // Clears the walking pose each time; LurchAlongPath sets it again in the same frame as
        // long as there is path left to walk.
        PoseAsZombie();
        BreakUp();
        if (IsPlayer)
        {
            ClearHints();
            CastShadow(Position);
            ShowZombieStatus();
            speed = 2;
        }
        // LurchAlongPath takes the same amount off again. At speed 2 and a frame of 0.02 seconds
        // that is 0.04 up and 0.04 down, so walking does not drain power.
        power = Math.Clamp(power + speed * Clock.Delta, 0, 100);

        if (state is not (st.zombie or st.zombie2))
        {
            StartState(EverydayState);
        }
        else if (ThePlayer is { isMobile: true, mobileNo: MobileKind.Scooter or MobileKind.Car, speed: > 3 }
            && getDistance(playerNo) < 1.5f)
        {
            TakeTrunkHit(ThePlayer, push: 50, damage: 30);
        }
        else
        {
            SenseAsZombie();
            if (speed == 0)
                ShuffleApart();
            else if (!isGoal && !isAnime("ZomAttack") && !isAnime("ZomEat"))
                Shamble();
        }
    }

    /// <summary>Notes whether a live zombie is near this character, on its floor.</summary>
    public void ZombieModeCheck()
    {
        main.isZombie = false;
        foreach (Character other in Main.chcc)
        {
            if (other == this || other.IsHuman || other.isDead)
                continue;
            // Height and level distance are judged apart: a zombie 2.5 higher and 19 away counts,
            // but one 3 higher does not, however near it is.
            Vector3 offset = other.Position - Position;
            main.isZombie |= MathF.Abs(offset.Y) < Storey && offset.Flat.Length() < ZombieModeRange;
        }
    }

    /// <summary>A walkable spot at least half that distance away, on any floor; where it stands when none is found.</summary>
    public Vector3 getZombieNextPos(float dis)
    {
        // A draw that is too short or finds no walkable spot uses up one of the tries. With the 10
        // that Roam passes, offsets shorter than 5 are dropped.
        for (int tries = 0; tries < 20; tries++)
        {
            Vector3 offset = Rotation * Effect.Jitter(dis);
            if (offset.Length() >= dis / 2 && Navigation.Sample(Position + offset, 3, out Vector3 spot))
                return spot;
        }
        return Position;
    }

    void PoseAsZombie(string? doing = null)
    {
        ClearPoses("ZomEat", "ZomWalk", "ZomCrawl");
        anim.OrNone()?.SetBool("Zombie", true);
        if (doing != null)
            anim.OrNone()?.SetBool(doing, true);
    }

    void ShowZombieStatus() => StatusText2?.Text =
        Main.vr == 1 ? "" : $"感情{Tenths(emotion)} HP{Whole(hp)}/{Whole(hpMax)} {Pair("空腹", "饥饿度")}{Whole(hungry)} ";

    void SenseAsZombie()
    {
        // Stands before the timer check because it has to run every frame, unlike the search
        // below.
        BaloonUpdate();
        if (timerFast > 0)
            return;
        timerFast = 1;
        lookableNearestNo = GetNearest();
        if (distCamera < 10)
            LookNearestCharacter();
        LOD();
    }

    /// <summary>Those who chased one prey arrive on one spot; they make room for each other, and for whoever is bitten.</summary>
    void ShuffleApart()
    {
        if (!isRendere)
            return;
        (Vector3 here, Vector3 push) = (Position, Vector3.Zero);
        foreach (Character other in Main.chcc)
        {
            if (other == this || !(other.isBitten || other is { IsHuman: false, IsInPlay: true }))
                continue;
            // Two that face the same way also get opposite sideways pushes, the lower number to
            // its right, so they do not merely back off in line.
            Vector3 away = here - other.Position;
            if (away.LengthSquared() < ElbowRoom * ElbowRoom)
                push += away.Flat.Unit + Right * (no < other.no ? 0.5f : -0.5f);
        }
        if (push == Vector3.Zero || !Navigation.Sample(here, ArrivalRadius, out Vector3 footing))
            return;
        // The push is cut to unit length, so many neighbours move a zombie no faster than one. The
        // ray starts from sampled footing and its end point is used, which keeps the step on
        // walkable ground.
        Navigation.Raycast(footing, footing + push.Unit * (ShufflingSpeed * Clock.Delta), out Vector3 spot);
        Position = spot;
    }

    void Shamble()
    {
        if (timer <= 0)
        {
            timer = 1.5f;
            // The path is planned anew only when the goal has strayed at least 1 from the planned
            // spot: 0.8 keeps the old path, 1.2 replaces it.
            if (goal.Exists() && goal.Position.DistanceTo(goalPos) >= 1)
            {
                (goalPos, goal) = (goal.Position, null);
                calcPath();
            }
        }

        Vector3 target = goalNo != Nobody && goal.Exists() ? goal.Position : goalPos;
        if (DistanceOnFloor(Position, target) < ArrivalRadius)
            isGoal = true;
        else if (length == 0)
            EndPath();
        else
            LurchAlongPath();
    }

    void LurchAlongPath()
    {
        // A new path may be shorter than the old index. The length must not be 0, which Shamble
        // rules out, because Math.Clamp throws when the maximum is below the minimum.
        index = Math.Clamp(index, 0, length - 1);
        Vector3 corner = path.Corners[index];
        float distance = DistanceOnFloor(Position, corner);
        if (distance < ZombieCornerRadius)
        {
            Position = corner;
            // Returns before the pose is set, so the zombie stands still at the last corner.
            if (index == length - 1)
            {
                isGoal2 = true;
                return;
            }
            index++;
        }
        else
        {
            Vector3 offset = corner - Position;
            Rotation = Quaternion.Blend(Rotation, Quaternion.Looking(offset.Flat), Clock.Delta * 10 * Main.speed4);
            // Steps along its own facing, not straight at the corner, so it curves while turning.
            // Only the slope comes from the corner, and the step is capped at the distance left.
            Position += (Forward with { Y = offset.Unit.Y }).Unit * MathF.Min(Stride * (isCrouch ? CrawlFactor : 1), distance);
            power -= speed * Clock.Delta;
            hungry += 0.1f * speed * Clock.Delta;
        }
        PoseAsZombie(isCrouch ? "ZomCrawl" : "ZomWalk");
    }
}
