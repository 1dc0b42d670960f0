namespace Homeroom.Game;

// Turning the sticks into walking, crawling and flying. The player goes where the stick points on the screen; in the stereo view and
// in the first person the stick turns the body and moves it along its own facing instead.
public sealed partial class Character
{
    /// <summary>The <see cref="speed"/> of a full push.</summary>
    const float FullPace = 3;

    /// <summary>Metres a second over the ground for each unit of <see cref="speed"/>.</summary>
    const float GroundFactor = 1.5f;

    /// <summary>Degrees a second, where the stick turns the body.</summary>
    const float cameraRotateSpeed = 90;

    /// <summary>The left stick: right and forward are positive.</summary>
    public float ax, ay;

    /// <summary>The right stick.</summary>
    public float ax2, ay2;

    /// <summary>Metres a second upwards in the next move.</summary>
    public float upspeed;

    static bool IsStereo => Main.vr == 1;

    static bool IsFirstPerson => main.env1.Fps;

    bool IsStickPushed => ax != 0 || ay != 0;

    /// <summary>From 0 to 1; half a push gives a quarter.</summary>
    float Push => ax * ax + ay * ay;

    // Two keys make an exact diagonal, which counts as both.
    bool IsPushSideways => ax != 0 && ax * ax >= ay * ay;

    bool IsPushLengthways => ay != 0 && ay * ay >= ax * ax;

    /// <summary>
    /// Where the stick points, as the camera sees it; out of doors, pushed away from the lens, as the camera saw it when the stick was
    /// pushed that way. While it is held so and the view is not being turned, that heading holds: the camera's own small turn round a
    /// lamp post or a trunk does not swing a walk under way. Indoors, and towards the lens, the heading goes with the camera, which
    /// keeps her from walking on into a corner that it has turned away from.
    /// </summary>
    Quaternion StickHeading
    {
        get
        {
            var stick = new Vector2(ax, ay);
            bool isHeld = heldFrame >= Clock.Frame - 1 && ax2 == 0 && ay2 == 0 && ay > 0
                && Vector2.Dot(stick, heldStick) >= stick.Length() * heldStick.Length() * HeldStickCosine
                && Interior.At(Position) == null;
            if (!isHeld || heldHeading.LengthSquared() < 1e-8f)
                (heldHeading, heldStick) = ((cameraTransform.Right * ax + cameraTransform.Forward * ay).Flat, stick);
            heldFrame = Clock.Frame;
            return Quaternion.Looking(heldHeading);
        }
    }

    /// <summary>A stick turned further than this, about 8°, sets its heading by the camera afresh.</summary>
    const float HeldStickCosine = 0.99f;

    /// <summary>The heading of the stick as it is held, the stick as it was pushed then, and the last frame it was read.</summary>
    Vector3 heldHeading;
    Vector2 heldStick;
    int heldFrame = -2;

    bool IsPoseBlocking =>
        isAnime("Greet") || isAnime("Greet2") || isAnime("APPREHENDED") || isAnime("Surprised") || isAnime("damage")
        || isAnimeTransit("SitDown -> idle") || isAnimeTransit("SitDown2 -> idle")
        || isAnimeTransit("idle -> SitDown") || isAnimeTransit("idle -> SitDown2");

    public void PlayerControl()
    {
        if (!IsUnderPlayerControl || wait || sleep || freeze || isCommunicate || Main.isGameOver || anim is not { } animator)
            return;
        (Vector2 left, Vector2 right) = (main.LeftStick, main.RightStick);
        (ax, ay, ax2, ay2) = (left.X, left.Y, right.X, right.Y);

        if (isSki)
            return;
        if (isMobile)
            Drive(animator);
        else if (isStraddle != Nobody)
            SteerCarrier(animator);
        else if (!IsHuman)
            Shamble(animator);
        else
            GoOnFoot(animator);
    }

    static void TurnBySign(SceneObject body, float turn) =>
        body.Rotation = Quaternion.Normalize(Quaternion.Yaw(MathF.Sign(turn) * cameraRotateSpeed * Clock.Delta) * body.Rotation);

    /// <summary>Moves a walker that was standing on the ground so that it follows the ground down stairs and slopes.</summary>
    static void MoveOverGround(Walker walker, Vector3 motion)
    {
        bool wasGrounded = walker.IsGrounded;
        walker.Move(motion);
        if (!wasGrounded || walker.IsGrounded || motion.Y >= 0)
            return;
        Vector3 afloat = walker.Position;
        walker.Move(Vector3.Down * walker.StepHeight);
        if (!walker.IsGrounded)
            walker.Position = afloat;
    }

    void GoOnFoot(Animator animator)
    {
        bool isBlocked = IsPoseBlocking;
        bool steersItself = IsStereo || IsFirstPerson;
        if (IsStereo && !isBlocked)
            TurnBySign(Object, ax2);

        if (isBlocked || !IsStickPushed)
        {
            speed = 0;
            animator.SetFloat("AnimSpeed", 0);
            StopLegs();
        }
        else
        {
            GetUpToWalk(animator);
            speed = (IsStereo ? ay * ay : Push) * FullPace * (hungry > 90 ? 0.7f : 1);
            if (!steersItself)
                Rotation = StickHeading;
            else if (IsPushSideways)
                TurnBySign(Object, ax);
            if (isJump)
                FlyForward(animator);
            else
                PoseForWalking(animator);
        }
        MoveOnFoot(!steersItself ? speed * GroundFactor : IsPushLengthways ? ay * FullPace : 0);
    }

    /// <summary>Gives up whatever seat, bed or bath the player was in.</summary>
    void GetUpToWalk(Animator animator)
    {
        ReleaseFreeSeats();
        ForgetCafeVisit();
        lastSittingChair?.reserveNo = Nobody;
        lastSittingChair = null;
        isSitdown = false;
        if (isAnime("Seiza"))
        {
            sitType = SitType.Standing;
            animator.CrossFade("idle", 0);
        }
        if (isSleep || isBath)
            ApplyLook();
        isSleep = isBath = false;
        animator.SetFloat("AnimSpeed", 1);
        ClearPoses("Bath", "SitDown", "SitDown2", "Sleep");
    }

    void PoseForWalking(Animator animator)
    {
        bool aims = isAimWeapon();
        bool oneHanded = isItemHave == ItemCode.Pistol || Holds("UZI") || Holds("Revolver");
        SetAimPose(aims && oneHanded, aims && !oneHanded);
        if (isCrouch)
            speed /= 2;
        animator.SetFloat("speed", speed);
    }

    void MoveOnFoot(float pace)
    {
        Vector3 step = Forward * pace * Clock.Delta;
        if (step != Vector3.Zero)
            step = KeepOutOfFurniture(agent.KeepClear(step));
        if (agent.Enabled)
        {
            Position += step;
            return;
        }
        Vector3 before = Position;
        MoveOverGround(cc, step + Vector3.Up * Rise());
        EaseRoundJamb(before, step);
    }

    /// <summary>
    /// A body stopped short by the edge of a doorway or the end of a wall is eased sideways, at no more than its pace, when a small
    /// step aside would let it on; the slide along the edge takes it in from there. A wall with no opening near holds it as before.
    /// </summary>
    void EaseRoundJamb(Vector3 before, Vector3 step)
    {
        const float widestEase = 0.35f, probe = 0.1f;
        float length = step.Flat.Length();
        if (length < 1e-4f || isJump || Vector3.Dot(Position - before, step.Flat) > length * length * 0.5f)
            return;
        Vector3 heading = step.Flat / length, right = new(heading.Z, 0, -heading.X);
        (bool rightShut, bool leftShut) = (false, false);
        for (float ease = 0.07f; ease <= widestEase + 1e-4f && !(rightShut && leftShut); ease += 0.07f)
        {
            foreach (float side in (ReadOnlySpan<float>)[1, -1])
            {
                if (side > 0 ? rightShut : leftShut)
                    continue;
                Position = before;
                cc.Move(right * side * ease);
                if (Vector3.Dot(Position - before, right * side) < ease * 0.9f)
                {
                    // What stops a short step aside stops a longer one.
                    (rightShut, leftShut) = side > 0 ? (true, leftShut) : (rightShut, true);
                    continue;
                }
                Vector3 aside = Position;
                cc.Move(heading * probe);
                if (Vector3.Dot(Position - aside, heading) < probe * 0.5f)
                    continue;
                Position = before;
                MoveOverGround(cc, right * side * MathF.Min(ease, length) + Vector3.Up * Rise());
                return;
            }
        }
        // Nothing better: the move as it was, which also leaves the walker's footing as it found it.
        Position = before;
        MoveOverGround(cc, step + Vector3.Up * Rise());
    }

    /// <summary>This frame's change of height. A swimmer comes to rest at the level where the sea bears it, instead of bobbing.</summary>
    float Rise()
    {
        float rise = upspeed * Clock.Delta;
        if (!IsOverSea || (isJump && rise > 0))
            return rise;
        float toRest = FloatLevel - 0.001f - Position.Y;
        return Math.Clamp(rise, MathF.Min(toRest, 0), MathF.Max(toRest, 0));
    }

    /// <summary>Riding piggyback, the player steers the one who carries.</summary>
    void SteerCarrier(Animator animator)
    {
        Character? carrier = Main.chcc[isStraddle];
        speed = Push * FullPace;
        carrier?.anim?.SetFloat("AnimSpeed", IsStickPushed ? 1 : 0);
        if (!IsStickPushed)
            return;
        Rotation = StickHeading;
        carrier?.Rotation = Rotation;
        carrier?.anim?.SetBool("Crouch", true);
        carrier?.anim?.SetFloat("speed", speed);
        animator.CrossFade("Seiza", 0);
        Trudge(speed);
    }

    /// <summary>The walk of a player who has turned.</summary>
    void Shamble(Animator animator)
    {
        isSitdown = false;
        StopLegs();
        ClearPoses("SitDown", "SitDown2", "Crouch");
        animator.SetBool("Zombie", true);
        animator.SetBool("ZomCrawl", isCrouch);
        animator.SetBool("ZomWalk", IsStickPushed && !isCrouch);
        speed = (IsStereo ? ay * ay : Push) * FullPace;
        if (IsStereo)
            TurnBySign(Object, ax2);
        if (!IsStickPushed)
            return;

        if (IsStereo)
            TurnBySign(Object, IsPushSideways ? ax : 0);
        else if (IsFirstPerson)
            TurnBySign(Object, ax2);
        else
            Rotation = StickHeading;
        Trudge(IsFirstPerson && ay < 0 ? -speed : speed);
    }

    /// <summary>Moves ahead, pressed firmly to the ground.</summary>
    void Trudge(float pace)
    {
        Vector3 step = Forward * pace * Clock.Delta;
        if (cc.Enabled)
            cc.Move(step + Vector3.Down);
        else
            Position += step;
    }
}
