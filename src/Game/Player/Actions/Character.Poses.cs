namespace Homeroom.Game;

/// <summary>The poses that B steps through.</summary>
public enum SitType
{
    Standing,
    Crouching,
    OnFloor,
    Kneeling,
}

public sealed partial class Character
{
    public SitType sitType;

    /// <summary>The iPhone has no floor pose: it kneels in its place.</summary>
    bool ChangePose()
    {
        if (!main.buttonB())
            return false;
        sitType = sitType >= (Main.iOS ? SitType.OnFloor : SitType.Kneeling) ? SitType.Standing : sitType + 1;
        bool kneels = sitType == SitType.Kneeling || (Main.iOS && sitType == SitType.OnFloor);
        SetCrouching(sitType == SitType.Crouching);
        anim?.SetBool("Bath", sitType == SitType.OnFloor && !kneels);
        anim?.CrossFade(kneels ? "Seiza" : "idle", 0);
        return true;
    }

    /// <summary>The controller shrinks with the body, and a shield is raised to cover it.</summary>
    void SetCrouching(bool crouches)
    {
        isCrouch = crouches;
        anim?.SetBool("Crouch", crouches);
        (cc.Height, cc.Centre) = crouches ? (0.15f, Vector3.Up * 0.2f) : (1.2f, Vector3.Up * 0.6f);
        if (ItemInHand is { Name: "shield" } shield && shield.IsInside(Object))
        {
            if (crouches)
                Attach(shield, ItemFits.RaisedShield, isSchoolFit: true);
            else
                AttachInHand(shield);
        }
    }

    void Uncrouch()
    {
        if (isCrouch)
            SetCrouching(false);
    }

    /// <summary>Leaves bed, seat or crouch at once.</summary>
    void SpringUp()
    {
        Uncrouch();
        ClearPoses("Sleep", "Crouch", "SitDown", "SitDown2");
    }
}
