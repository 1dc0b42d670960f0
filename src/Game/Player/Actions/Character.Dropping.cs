namespace Homeroom.Game;

// Letting go of what is carried. Any character does it; bombs and mines are armed as they leave the hand.
public sealed partial class Character
{
    const float ThrowWindUp = 0.4f, RollWindUp = 0.9f;

    public void EmptyHand() => (holdItem, isItemHave) = (null, ItemCode.None);

    public void EmptySecondSlot() => (holdItem2, isItemHave2) = (null, ItemCode.None);

    /// <summary>Puts a new copy of a food into the right hand.</summary>
    public void Receive(ItemCode food) => TakeInHand(Copies.Of(ItemNames.PathOf(food)), food);

    /// <summary>Fills the right-hand slot and attaches the thing at once.</summary>
    public void TakeInHand(SceneObject thing, ItemCode code)
    {
        (holdItem, isItemHave) = (thing, code);
        itemEquipRightHand(thing);
    }

    /// <summary>Destroys what the right hand holds.</summary>
    public void itemDelete()
    {
        if (isItemHave == ItemCode.None)
            return;
        holdItem.OrNone()?.Destroy();
        EmptyHand();
    }

    /// <summary>Drops what the right hand holds, or throws it forward and up.</summary>
    public IEnumerator<Wait> ItemDrop(bool throwMode)
    {
        if (isItemHave == ItemCode.None || !holdItem.Exists())
            yield break;
        SceneObject thing = holdItem;
        LowerGun();
        Arm(thing);
        yield return Wait.For(LetGoAfter(thing, throwMode ? ThrowWindUp : 0, ahead: throwMode ? 10 : 0, up: throwMode ? 3 : 0));
    }

    /// <summary>Bowls what the right hand holds along the ground.</summary>
    public IEnumerator<Wait> ItemRolling()
    {
        if (isItemHave != ItemCode.None && holdItem.Exists())
            yield return Wait.For(LetGoAfter(holdItem, RollWindUp, ahead: 25, up: -4));
    }

    /// <summary>Opens the right hand at once.</summary>
    public void ItemDrop()
    {
        if (!holdItem.Exists())
            return;
        Arm(holdItem);
        SetLoose(holdItem);
        LowerGun();
        EmptyHand();
    }

    /// <summary>Lets what is in the second slot fall at once.</summary>
    public void ItemDrop2()
    {
        if (!holdItem2.Exists())
            return;
        Arm(holdItem2);
        SetLoose(holdItem2);
        EmptySecondSlot();
        UpdateStatusName();
    }

    /// <summary>Nobody sits or lies down with a gun in the hand.</summary>
    public void gunDrop()
    {
        if (!holdItem.Exists() || !isAimWeapon())
            return;
        Click();
        StartRoutine(ItemDrop(throwMode: false));
        ClearPoses("Aim", "AimP");
    }

    /// <summary>The sound of a prompt being answered.</summary>
    public void Click() => playSound(main.se22);

    static void Arm(SceneObject thing) => thing.Get<Explosive>()?.trigger = true;

    static void SetLoose(SceneObject thing)
    {
        thing.SetParent(null);
        thing.Get<Body>()?.IsKinematic = false;
        (thing.Get<BoxShape>() ?? thing.Get<CapsuleShape>() ?? (Collider?)thing.Get<SphereShape>())?.IsTrigger = false;
    }

    void LowerGun()
    {
        if (IsPlayer && isAimWeapon())
            AimWeaponOff();
    }

    /// <summary>The thing loses its code at once, and stays in the hand for the swing of the arm.</summary>
    IEnumerator<Wait> LetGoAfter(SceneObject thing, float windUp, float ahead, float up)
    {
        using (KeepBusyWith(thing))
        {
            yield return Wait.NextFrame;
            if (windUp > 0)
            {
                anim.OrNone()?.SetTrigger("Swing3");
                yield return Wait.NextFrame;
                yield return Wait.Seconds(windUp);
            }
        }

        // It may have been taken away meanwhile.
        if (holdItem != thing)
            yield break;

        // A step during the swing raises a gun again.
        LowerGun();
        EmptyHand();
        if (!thing.Exists())
            yield break;
        SetLoose(thing);
        thing.Get<Body>()?.AddImpulse(Forward * ahead + Vector3.Up * up);
    }

    /// <summary>Takes the code off what is being used up or let go of. A routine that is stopped before it is done puts it back.</summary>
    Routine.UndoScope KeepBusyWith(SceneObject thing)
    {
        ItemCode code = isItemHave;
        isItemHave = ItemCode.None;
        return Routine.IfStopped(() => isItemHave = holdItem == thing ? code : isItemHave);
    }
}
