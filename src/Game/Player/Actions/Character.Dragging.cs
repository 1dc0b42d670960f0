/*
 * Handles bodies in front of the player and whatever is being dragged. TendToBody and PullAlong
 * begin a drag and fill one of two slots, isDrag for the dead and isDrag2 for the living. From
 * then on HandleLoad offers to let go or throw, and LetGoOf empties the slot. IsDragging keeps a
 * second drag from starting while either slot is filled.
 */
namespace Homeroom.Game;

// Curing, injecting and dragging bodies, and letting go of them again.
public sealed partial class Character
{
    const float BodyReach = 2;

    /// <summary>The dead body that the player drags, and the character that it pulls along alive.</summary>
    public int isDrag = Nobody, isDrag2 = Nobody;

    bool IsDragging => isDrag != Nobody || isDrag2 != Nobody;

    /// <summary>The parts that a dead body can be held by. The people of the school and the town are never lifted by the leg.</summary>
    string[] DragHandles => Bones == RigNames.Adult ? ["Root_M", "Knee_L", "Knee_R"]
        : Bones == RigNames.Zombie ? ["LeftFoot", "RightFoot", "Torso"]
        : ["LeftForeArm", "RightForeArm", "Spine"];

    /// <summary>
    /// The cure answers nothing, so even after its hint the frame goes on to the other offers.
    /// </summary>
    bool TendToBody(Character other)
    {
        OfferCure(other);
        return OfferDeadBody(other) || OfferToReloadFor(other);
    }

    void OfferCure(Character turned)
    {
        // The kinds from TurnedHuman to TurnedMaid must stay together in CharacterKind, or the
        // wrong characters become curable.
        if (isItemHave != ItemCode.Cauldron || getDistance(turned.no) >= StrikingDistance
            || turned is not { isDead: false, type: >= CharacterKind.TurnedHuman and <= CharacterKind.TurnedMaid })
            return;
        Hint("(A)ゾンビを人間に戻す", "(A)从僵尸中恢复人类");
        if (!ChoseA)
            return;
        RestoreZombie(turned.no);
        turned.freeze = false;
        // The cauldron is used up by one cure.
        itemDelete();
    }

    bool OfferDeadBody(Character body)
    {
        // Somebody who is still falling has no limp limb to be held by.
        if (body is not { isDead: true, isRagDoll: true } || getDistance(body.no) >= BodyReach || IsDragging || isItemHave == ItemCode.Cart)
            return false;
        // Comes before the drag hint, so with a filled syringe in the hand a body can only be
        // injected, not picked up.
        if (HoldsFilledSyringe)
        {
            showActionText1("(X)注入");
            if (Chose(main.buttonX()))
                Inject(body);
            return true;
        }

        if (body.IsHuman)
            Hint($"(A)引っ張る {CaptionOf(body).Name}(死体)", $"(A)拖动 {CaptionOf(body).Name}(死体)");
        else
            Hint("(A)死んだゾンビを引っ張る", "(A)拖动死亡僵尸");
        LookAtTarget(body.no);
        if (ChoseA)
            TakeHoldOfBody(body);
        return true;
    }

    void TakeHoldOfBody(Character body)
    {
        if (body.o2 > 0 && body.playerHead.Exists())
            SplashBlood(body.playerHead);
        (isDrag, isCrouch) = (body.no, true);
        anim?.SetBool("Crouch", true);
        // The handle is drawn at random, so one body may be held by a different part each time.
        dragConnect(body.no, Rng.Pick(body.DragHandles));
    }

    /// <summary>Somebody awake goes limp and protests; a sleeper sleeps on.</summary>
    void PullAlong(Character other)
    {
        // Stopped first, so that no routine goes on steering a character who is now pulled. A
        // throw cut short this way gives the item its code back.
        other.StopAllRoutines();
        if (!other.sleep)
        {
            other.freeze = true;
            other.restoreRagDoll(other.no, false, false);
            other.Say("放せー", "放开我");
            other.CloseUmbrella();
        }
        dragConnect(other.no, other.IsUniformedAdult ? "Root_M" : "RightForeArm");
        isDrag2 = other.no;
    }

    bool OfferToReloadFor(Character ally)
    {
        // The ally must have an empty pistol and at least one magazine left.
        if (!main.isZombie || ally is not { IsHuman: true, isDead: false, reload: <= 0, magazine: >= 1, holdItem.Name: "Pistol" }
            || !IsFaceToFaceWith(ally) || ally.holdItem.OrNone()?.Get<weapon>() is not { } pistol)
            return false;
        showActionText1(Hints.Worded($"(A) {CaptionOf(ally).Name}(#{ally.no}) Reload"));
        if (main.buttonA())
        {
            ally.LoadMagazineInto(pistol, "填装");
            ally.showTalkText("");
        }
        return true;
    }

    bool HandleLoad()
    {
        // A reference, not a copy, so letting go clears the right field. With isDrag empty and
        // isDrag2 at 7, slot is isDrag2; with both empty, the lookup below finds nobody.
        ref int slot = ref isDrag != Nobody ? ref isDrag : ref isDrag2;
        if (Main.chcc[slot] is not { } load)
            return false;
        // Goes by the load's state and not by its slot, so somebody who dies while pulled along is
        // then treated as a body.
        if (!load.isDead)
        {
            showActionText2(Pair("(A)離す", "(A)丢弃"));
            if (ChoseA)
            {
                RecordDrop(load);
                LetGoOf(ref slot);
            }
            return true;
        }

        showActionText2(Pair("死体 (A)離す (L)投げる", "尸体 (A)丢弃 (L)扔"));
        // The motion is tested inside Chose, so a press during a throw makes no click.
        if (Chose(main.buttonA() && !isAnime("Swing3")))
        {
            LetGoOf(ref slot);
            Uncrouch();
        }
        else if (Chose(main.buttonL()))
        {
            StartRoutine(BodyThrow());
        }
        return true;
    }

    void LetGoOf(ref int slot)
    {
        // Needs the old number, so it comes before the slot is cleared. ForgetWhatIsGone also
        // calls this on empty slots, so Nobody is passed here too.
        dragDisConnect(slot);
        slot = Nobody;
    }
}
