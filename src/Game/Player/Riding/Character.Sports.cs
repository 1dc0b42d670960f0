namespace Homeroom.Game;

// The snowboard, the lift up its mountain, and the vault over the box in the gym.
public sealed partial class Character
{
    const float LiftArrival = 2;
    const float GymFloor = 0.9f;
    const int VaultRisingFrames = 45, VaultLandingFrames = 10;

    /// <summary>Standing on the board, whose child the player then is.</summary>
    public bool isSki;

    /// <summary>The board's body.</summary>
    public Body? skiRb;

    /// <summary>The track that it leaves.</summary>
    public TrailView? skiTrail;

    Routine? liftRide;

    /// <summary>Gets out of the lift and off the board, if on either.</summary>
    public void LeaveSlope()
    {
        liftRide?.Stop();
        if (!isSki)
            return;
        Detach();
        ClearPoses("Board");
        (isSki, skiRb, cc.Enabled) = (false, null, IsUnderPlayerControl);
    }

    public IEnumerator<Wait> moveLift() => RideLift(main.liftStart.Position, main.liftGoal.Position);

    /// <summary>Vaults over the box in reach, along its length.</summary>
    public IEnumerator<Wait> tobibako()
    {
        if (pickupItemObj is not { } box)
            yield break;
        ax = ay = 0;
        playSound(main.se27);
        Object.SetPose(box.Position - box.Forward, box.Rotation);
        anim?.SetTrigger("Tobibako");

        freeze = true;
        using (Routine.IfStopped(() => freeze = false))
        {
            float vy = 1.15f;
            for (int i = 0; i < VaultRisingFrames + VaultLandingFrames; i++)
            {
                bool isRising = i < VaultRisingFrames;
                vy -= 1.3f * Clock.Delta;
                Vector3 next = Position + (Forward * (isRising ? 1.5f : 1.6f) + Vector3.Up * vy) * Clock.Delta;
                Position = next with { Y = MathF.Max(next.Y, GymFloor) };
                if (!isRising && next.Y < GymFloor)
                    break;
                yield return Wait.NextFrame;
            }
        }
        freeze = false;
    }

    /// <summary>The stick turns the board and pushes it along, hardest while it is slow.</summary>
    protected override void OnPhysicsStep()
    {
        if (!isSki || !IsPlayer || freeze || isDead || !skiRb.Exists())
            return;
        skiRb.AngularVelocity = Vector3.Zero;
        Object.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        isJump = false;
        SetFlyMove(FlyMove.None);
        if (!IsStickPushed)
            return;

        skiRb.Rotation = Quaternion.Blend(skiRb.Rotation, StickHeading, 10 * Clock.Delta);
        speed = Push * 3.5f is var pace and < 3 ? pace : 3.5f;
        skiRb.AddVelocity(skiRb.Forward * (speed * (skiRb.Velocity.Length() < 5 ? 20 : 4) * Clock.Delta));
    }

    /// <summary>Starts fast and slows down towards the top.</summary>
    IEnumerator<Wait> RideLift(Vector3 start, Vector3 goal)
    {
        SceneObject rider = Object.Root;
        SitInLift(true);
        rider.SetPose(start, Quaternion.Looking((goal - start).Flat));
        using (Routine.IfStopped(() => SitInLift(false)))
        {
            do
            {
                rider.Position = Vector3.Blend(rider.Position, goal, 0.3f * Clock.Delta);
                yield return Wait.NextFrame;
            }
            while (rider.Position.DistanceTo(goal) >= LiftArrival);
        }
        rider.Position = goal;
        SitInLift(false);
    }

    void SitInLift(bool seated)
    {
        freeze = seated;
        anim.OrNone()?.SetBool("SitDown", seated);
        if (isSki)
            skiRb.OrNone()?.IsKinematic = seated;
    }
}
