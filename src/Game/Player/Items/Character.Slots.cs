namespace Homeroom.Game;

// The two things that a character can carry, and where they go on the body. Attaching leaves the slots to the caller.
public sealed partial class Character
{
    const string TrolleyName = "cart", MaskName = "Anbumask";

    /// <summary>The thing in the right hand, and the one carried on the body.</summary>
    public SceneObject? holdItem, holdItem2;

    /// <summary>Their codes, which are set and cleared with them.</summary>
    public ItemCode isItemHave = ItemCode.None, isItemHave2 = ItemCode.None;

    /// <summary>Whether the right hand holds an object of that name.</summary>
    public bool Holds(string name) => holdItem.Exists() && holdItem.Name == name;

    /// <summary>Puts a thing into the right hand, or wherever such a thing is held.</summary>
    public void itemEquipRightHand(SceneObject ob)
    {
        if (Object.IsInside(ob))
            LeaveRide();
        ob.Get<Body>()?.IsKinematic = true;
        if (ob.Name == TrolleyName)
            PushTrolley(ob);
        else
            AttachInHand(ob);
    }

    /// <summary>Puts a thing on the back, the hip or the head, or into the left hand.</summary>
    public void itemEquipTorso(SceneObject ob)
    {
        ob.Get<Body>()?.IsKinematic = true;
        AttachByRig(ob, ItemFits.StowedOnAdult(ob.Name), ItemFits.Stowed(ob.Name));
    }

    /// <summary>Puts on headwear, which takes no slot.</summary>
    public void AcceEquip(SceneObject ob)
    {
        ob.Get<Body>()?.IsKinematic = true;
        if (ItemFits.Worn(ob.Name, sex) is { } fit)
            Attach(ob, fit, isSchoolFit: true);
    }

    /// <summary>Closes the hand on what it was reaching for; called some time into the picking up.</summary>
    public void itemPickup()
    {
        if (holdItem.Exists())
            itemEquipRightHand(holdItem);
    }

    /// <summary>The maid's and the officer's bodies have their own column of fits, in the axes of their own bones.</summary>
    bool IsOnAdultRig => Bones == RigNames.Adult;

    void AttachInHand(SceneObject ob) => AttachByRig(ob, ItemFits.InHandOnAdult(ob.Name), ItemFits.InHand(ob.Name));

    /// <summary>The rig's own fit, or the school rig's turned into this one's bones.</summary>
    void AttachByRig(SceneObject ob, Fit? adult, Fit school)
    {
        if (IsOnAdultRig && adult is { } own)
            Attach(ob, own);
        else
            Attach(ob, school, isSchoolFit: true);
    }

    /// <param name="fit">A fit on this body's own bones, or on the school rig's when <paramref name="isSchoolFit"/>.</param>
    void Attach(SceneObject ob, Fit fit, bool isSchoolFit = false)
    {
        SceneObject? bone = fit.Bone switch
        {
            CarryingBone.RightHand => playerRightHand,
            CarryingBone.LeftHand => playerLeftHand,
            CarryingBone.Head => playerHead,
            _ => playerTorso,
        };
        if (!bone.Exists())
            return;
        Quaternion axes = isSchoolFit && IsOnAdultRig ? ItemFits.ToAdultRig(fit.Bone) : Quaternion.Identity;
        ob.SetParent(bone);
        ob.SetLocalPose(axes * fit.Position, axes * Quaternion.Euler(fit.Angles));
        if (fit.Scale is { } scale)
            ob.LocalScale = new Vector3(scale);
        if (ob.Name == MaskName)
            UpdateStatusName();
    }

    void PushTrolley(SceneObject trolley)
    {
        trolley.SetParent(Object);
        trolley.SetLocalPose(new(0, -0.022f, 0.81f), Quaternion.Identity);
        BikeLeftGrip = PlaceAnchor(trolley, "LeftGrip", new(-0.183f, 1.095f, -0.537f));
        BikeRightGrip = PlaceAnchor(trolley, "RightGrip", new(0.179f, 1.097f, -0.531f));
    }
}
