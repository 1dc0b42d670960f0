namespace Homeroom.Game;

// Adjusting the animated pose: hips onto seats and into water, hands onto things, the head towards people.
public sealed partial class Character
{
    /// <summary>After so many glances the head turns away until it is given somebody new.</summary>
    const int MaxGlances = 4;

    /// <summary>The character that the head turns to.</summary>
    public int lookTarget = Nobody;

    public float lookWeight;
    public int lookCount;

    /// <summary>Where the animation had the hands in the latest pass, for holding hands.</summary>
    public Vector3 RightHandPos, LeftHandPos;

    /// <summary>The hand reaches this far beyond the wrist, and stops this far short of a wall.</summary>
    const float HandReach = 0.1f, WallGap = 0.03f;

    /// <summary>Brings a hand or foot to a point.</summary>
    public static void SetIk3(IkTarget goal, Vector3 pos) => (goal.Position, goal.PositionWeight) = (pos, 1);

    /// <summary>The pass of a model child: the part that concerns those who do not ride, aim or fly.</summary>
    internal void PoseModel(IkPass ik)
    {
        RecordHands(ik);
        PoseSeated(ik);
        if (inWater && inPool)
            Wade(ik);
        HoldBelongings(ik);
        ClawShoulders(ik);
        GlanceAtTarget(ik, lowered: inPool ? 0.8f : 0);
    }

    protected override void OnPoseIk(IkPass ik)
    {
        if (!IsRegistered || !main.loadComplete || !IsInPlay || isRagDoll || skinRender is { Enabled: false })
            return;
        PoseSeated(ik);
        PlaceHips(ik);
        if (Main.isGameOver)
            return;
        if (isJump)
            ik.BodyPosition = Position + Vector3.Up * 0.9f;
        HoldBelongings(ik);
        if (holdItem.Exists() && holdItem.Name == "cart" && BikeRightGrip.Exists())
        {
            HoldGrips(ik);
            return;
        }

        if (IsPlayer && isMobile)
            PoseRiding(ik);
        RecordHands(ik);
        if (IsPlayer)
        {
            HoldHands(ik);
            AimGun(ik);
            KeepHandsOutOfWalls(ik);
        }
        ClawShoulders(ik);
        if (!IsUnderPlayerControl)
            GlanceAtTarget(ik, lowered: 0);
    }

    /// <summary>Puts a hand on an anchor, turned as the anchor is.</summary>
    static void SetIk2(IkTarget goal, SceneObject? anchor)
    {
        SetIk(goal, anchor);
        if (anchor.Exists())
            (goal.Rotation, goal.RotationWeight) = (anchor.Rotation, 1);
    }

    /// <summary>Puts a foot on an anchor.</summary>
    static void SetIk(IkTarget goal, SceneObject? anchor)
    {
        if (anchor.Exists())
            SetIk3(goal, anchor.Position);
    }

    /// <summary>Turns body and head a little towards a point.</summary>
    static void LeanTowards(IkPass ik, Vector3 point)
    {
        ik.SetLookAtWeights(1, 0.4f, 0.3f, 0.3f, 1);
        ik.LookAtPosition = point;
    }

    void RecordHands(IkPass ik) => (RightHandPos, LeftHandPos) = (ik[IkGoal.RightHand].Position, ik[IkGoal.LeftHand].Position);

    void PoseSeated(IkPass ik)
    {
        if (!isGoal)
            return;
        if (isAnime("SitDown2"))
            LeanTowards(ik, Position + Forward * 4);
        if (IsBoy && (isAnime("SitDown") || isAnime("SitDown2")))
        {
            (float back, float up) = IsUnderPlayerControl ? (0.155f, 0.68f) : (0.165f, 0.71f);
            ik.BodyPosition = Position - Forward * back + Vector3.Up * up;
        }
    }

    void PlaceHips(IkPass ik)
    {
        if (inWater && !isSki)
        {
            Wade(ik);
            if (IsPlayer)
                main.shadow.Position = Position + Vector3.Down * 1.8f;
        }
        if (IsPlayer && Position.Y <= SwimLevel)
            ik.BodyPosition = Position + Vector3.Up * 0.8f;
        if (IsPlayer && isStraddle != Nobody)
            ik.BodyPosition = Position + Vector3.Up * (RidingHeight + RiderTrunkLift);
    }

    /// <summary>The root walks on the water's surface; the body is drawn below it.</summary>
    void Wade(IkPass ik) => ik.BodyPosition = Position + Vector3.Down * (isCrouch ? 1.35f : 0.8f);

    void HoldGrips(IkPass ik)
    {
        SetIk2(ik[IkGoal.RightHand], BikeRightGrip);
        SetIk2(ik[IkGoal.LeftHand], BikeLeftGrip);
    }

    void PoseRiding(IkPass ik)
    {
        HoldGrips(ik);
        SetIk(ik[IkGoal.RightFoot], BikeRightFoot);
        SetIk(ik[IkGoal.LeftFoot], BikeLeftFoot);
        if (gravity.Exists())
            ik.BodyPosition = gravity.Position;
        if (!BikeLookAt.Exists())
            return;
        ik.SetLookAtWeights(1, 1, 0, 0, 1);
        ik.LookAtPosition = BikeLookAt.Position;
    }

    /// <summary>The hand on the partner's side takes the partner's nearer hand.</summary>
    void HoldHands(IkPass ik)
    {
        if (!isHandShake || isMobile || isSki || isStraddle != Nobody || Main.chcc[lover] is not { } partner)
            return;
        bool isOnRight = Vector3.Dot(Right, partner.Position - Position) > 0;
        bool facesSameWay = Vector3.Dot(Forward, partner.Forward) > 0;
        SetIk3(ik[isOnRight ? IkGoal.RightHand : IkGoal.LeftHand], isOnRight == facesSameWay ? partner.LeftHandPos : partner.RightHandPos);
    }

    void GlanceAtTarget(IkPass ik, float lowered) => Glance(ik, Object, ref lookTarget, ref lookWeight, ref lookCount, lowered);

    /// <summary>Turns a figure's head to somebody close in front of it, and forgets one who has gone far away.</summary>
    internal static void Glance(IkPass ik, SceneObject figure, ref int lookTarget, ref float lookWeight, ref int lookCount,
        float lowered = 0)
    {
        if (Main.chcc[lookTarget] is not { } target || !target.playerHead.Exists())
            return;
        Vector3 offset = target.Position - figure.Position;
        if (MathF.Abs(offset.Y) >= 2)
            return;
        float distance = offset.Length();
        if (distance is <= 1 or >= 4 || Vector3.Dot(figure.Forward, offset) <= 0 || lookCount >= MaxGlances)
        {
            lookWeight = 0;
            if (distance > 10)
                lookTarget = Nobody;
            return;
        }

        if (lookWeight < 1 && lookWeight + Clock.Delta >= 1)
            lookCount++;
        lookWeight = MathF.Min(lookWeight + Clock.Delta, 1);
        if (target.inWater)
            lowered += target.isCrouch ? 1.4f : 0.6f;
        ik.SetLookAtWeights(lookWeight, 0.2f, 0.5f, 0.6f, 1);
        ik.LookAtPosition = target.playerHead.Position + Vector3.Up * (0.2f - lowered);
    }

    /// <summary>A hand that would go into a wall, or into furniture, is drawn back along the arm and the elbow bends.</summary>
    void KeepHandsOutOfWalls(IkPass ik)
    {
        if (isMobile || anim?.Rig is not { } rig)
            return;
        foreach ((IkGoal goal, HumanBone shoulder) in (ReadOnlySpan<(IkGoal, HumanBone)>)
                 [(IkGoal.LeftHand, HumanBone.LeftUpperArm), (IkGoal.RightHand, HumanBone.RightUpperArm)])
        {
            if (rig[shoulder] is not { } joint)
                continue;
            IkTarget hand = ik[goal];
            Vector3 from = joint.Position, wrist = hand.Position;
            Vector3 along = (wrist - from).Unit;
            float reach = (wrist - from).Length() + HandReach;
            if (along == Vector3.Zero || !Physics.Linecast(from, from + along * (reach + WallGap), out RayHit wall, Layers.DefaultMask))
                continue;
            hand.Position = from + along * Math.Max(wall.Distance - HandReach - WallGap, HandReach);
            hand.PositionWeight = 1;
        }
    }
}
