namespace Homeroom.Game;

// Where the player's gun points: the aim target, the crosshair and the aim line.
public sealed partial class Character
{
    const float AimRange = 150;
    const int AimMask = Layers.DefaultMask | 1 << Layers.IgnoreRaycast;

    /// <summary>Whether an object is a part of somebody other than the player.</summary>
    static bool IsPartOfNpc(SceneObject thing) => thing.Root.Name is "npc" or "Ruzavu" or "Vedir";

    void AimGun(IkPass ik)
    {
        if (!IsHuman || isCrouch || isJump || !gunfire.Exists() || !gunTarget.Exists() || !isAimWeapon())
            return;
        if (isMobile && !IsFlyingHelicopter)
            return;
        Vector3 muzzle = gunfire.Position;
        if (isMobile && mobileNo == MobileKind.Helicopter && !main.IsEarlyIPhoneLaunch)
        {
            AimAlong(gunTarget, muzzle, gunfire.Forward, AimMask, missDistance: 40);
            gunLine(muzzle, gunTarget.Position);
        }
        else if (Vector3.Dot(Forward, cameraTransform.Forward) < 0.1f)
        {
            HideCrosshairs();
            if (reload > 0)
                gunLine(muzzle, muzzle + gunfire.Forward * 20);
        }
        else
        {
            int mask = isItemHave == ItemCode.RocketLauncher ? Layers.AllMask : AimMask;
            Main.isGunUse |= AimAlong(gunTarget, muzzle, cameraTransform.Forward, mask, missDistance: 20);
            gunLine(reload > 0 ? muzzle : Vector3.Zero, reload > 0 ? gunTarget.Position : Vector3.Zero);
            LeanTowards(ik, gunTarget.Position);
            SwingArms(ik, Quaternion.Between(Forward, cameraTransform.Forward));
        }
    }

    /// <summary>The aim poses point straight ahead; this turns the hands that hold the gun about the chest, recoil and all.</summary>
    void SwingArms(IkPass ik, Quaternion turn)
    {
        if (anim is not { } animator || !playerHead.Exists())
            return;
        Vector3 chest = playerHead.Position + Vector3.Down * 0.12f;
        if (animator.GetBool("Aim") || animator.GetBool("AimP"))
            Swing(ik[IkGoal.RightHand]);
        if (animator.GetBool("Aim"))
            Swing(ik[IkGoal.LeftHand]);

        void Swing(IkTarget hand)
        {
            SetIk3(hand, chest + turn * (hand.Position - chest));
            (hand.Rotation, hand.RotationWeight) = (turn * hand.Rotation, 1);
        }
    }

    /// <summary>Moves the target and the crosshair to where a ray ends, and says whether it hit something.</summary>
    bool AimAlong(SceneObject target, Vector3 muzzle, Vector3 direction, int mask, float missDistance)
    {
        bool hasHit = CastPastSelf(muzzle, direction, mask, out RayHit hit);
        target.Position = hasHit ? hit.Point : muzzle + direction * missDistance;
        HideCrosshairs();
        UiImage? shown = hasHit && IsPartOfNpc(hit.Object) ? crosshair : crosshair2;
        shown?.Enabled = true;
        shown?.Position = mainCamera.WorldToScreen(target.Position) with { Z = 0 };
        return hasHit;
    }

    /// <summary>The player's own sensors reach further than the muzzle.</summary>
    bool CastPastSelf(Vector3 origin, Vector3 direction, int mask, out RayHit hit)
    {
        while (Physics.Raycast(origin, direction, out hit, AimRange, mask))
        {
            if (!hit.Object.IsInside(Object.Root))
                return true;
            origin = hit.Point + direction * 0.01f;
        }
        return false;
    }
}
