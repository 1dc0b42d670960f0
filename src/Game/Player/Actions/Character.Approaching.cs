namespace Homeroom.Game;

// What the player can do with the living human in front: talk, ask to follow, look up, pull along, or ride piggyback.
public sealed partial class Character
{
    const float TalkingDistance = 0.7f;

    /// <summary>
    /// The rider's trunk is this far above its hips, and its hips are this far behind the carrier's feet: behind the carrier's back,
    /// with its knees at the carrier's sides.
    /// </summary>
    const float RiderTrunkLift = 0.08f, RiderSetBack = 0.34f;

    /// <summary>Who carries the player piggyback.</summary>
    public int isStraddle = Nobody;

    /// <summary>Whose hand this character holds.</summary>
    public int HandShakeNo = Nobody;

    /// <summary>The information panel is open, on character <see cref="informationNo"/>.</summary>
    public bool informationWindow;

    public int informationNo = Nobody;

    /// <summary>How high the rider's hips sit on the carrier's back: a hand's breadth above the carrier's own, which it bends to carry.</summary>
    float RidingHeight => 0.86f * (Main.chcc[isStraddle]?.height ?? 1);

    /// <summary>Carries this character piggyback, is pulled along by it, or holds its hand.</summary>
    public bool IsJoinedTo(Character other) =>
        other.no == isStraddle || other.no == isDrag || other.no == isDrag2 || other.no == HandShakeNo;

    /// <summary>Ends a piggyback ride, and sets the carrier on its own feet.</summary>
    public void GetDownFromCarrier()
    {
        if (isStraddle == Nobody)
            return;
        if (Main.chcc[isStraddle] is { } carrier)
        {
            carrier.Detach();
            carrier.Position = Position + Forward * Physics.SweepBall(Position + Vector3.Up * 0.6f, 0.25f, Forward, TalkingDistance);
            carrier.wait = false;
            carrier.anim?.SetFloat("AnimSpeed", 1);
        }
        isStraddle = Nobody;
        ClearPoses("SitDown");
        anim?.CrossFade("idle", 0);
    }

    bool ApproachSomebody(Character other)
    {
        if (other is not { IsHuman: true, isDead: false } || !IsFaceToFaceWith(other))
            return false;
        if (other.sleep)
            OfferOverSleeper(other);
        else if (isStraddle != Nobody || other.freeze)
            return false;
        else if (other.isAnime("CrouchIdle") || other.isAnime("CrouchWalk"))
            OfferPiggyback(other);
        else
            OfferTalk(other);
        return true;
    }

    void OfferOverSleeper(Character sleeper)
    {
        HintAbout(sleeper, Pair("(R)引っ張る (L)情報\n#", PlatformManager.IsUncensored ? "(R)拖曳 (L)信息.\n#" : "(L)信息.\n#"));
        LookAtTarget(sleeper.no);
        LookUpOrPullAlong(sleeper);
    }

    void OfferPiggyback(Character carrier)
    {
        HintAbout(carrier, Pair("(A)おんぶ\n#", "(A)背起\n#"));
        if (!ChoseA || Refuses(carrier) || !playerHipmaster.Exists())
            return;
        (isStraddle, carrier.wait) = (carrier.no, true);
        carrier.Rotation = Rotation;
        carrier.Object.SetParent(playerHipmaster);
        carrier.Object.LocalPosition = new Vector3(0, -RidingHeight, RiderSetBack);
        anim?.SetBool("SitDown", true);
    }

    bool OfferToGetDown()
    {
        if (isStraddle == Nobody)
            return false;
        showActionText2(Pair("(A)降りる", "(A)离开"));
        if (ChoseA)
            GetDownFromCarrier();
        return true;
    }

    void OfferTalk(Character other)
    {
        string secondSet = PlatformManager.IsUncensored ? "(A)聊天 (B)跟随\n(R)拖拽 (L)信息.\n#" : "(A)聊天 (B)跟随\n(L)信息.\n#";
        string head = Trio("(A)話す (B)ついてきて\n(R)引っ張る (L)情報\n#", secondSet, "(A)Hablar (B)Sígueme\n(R)Arrastrar (L)Info.\n#");
        HintAbout(other, head, CaptionOf(other).Courtship);
        LookAtTarget(other.no);
        if (Chose(main.buttonB()))
            AskToFollow(other);
        else if (Chose(main.buttonA() && other.Talkable2(no)))
            OpenConversationWith(other);
        else
            LookUpOrPullAlong(other);
    }

    void LookUpOrPullAlong(Character other)
    {
        if (Chose(main.buttonL()))
            ToggleInformationOn(other.no);
        else if (Chose(main.buttonR() && !IsDragging))
            PullAlong(other);
    }

    /// <summary>Somebody who dislikes the player says no.</summary>
    bool Refuses(Character other)
    {
        bool dislikes = other.OpinionOf(no) < 0;
        if (dislikes)
            other.Say("嫌です", "不!");
        return dislikes;
    }

    void AskToFollow(Character other)
    {
        if (Refuses(other))
            return;
        Say("ついてきて", "跟着我");
        other.StartFollowing(this);
    }

    void OpenConversationWith(Character other)
    {
        ClearPoses("SitDown", "SitDown2", "Sleep");
        startTalk2(other.no, "");
        other.startTalk2(no, "");
        LookAtNow(other.no);
        if (other.IsInSeat || FreeSpotToTalk(other, TalkingDistance) is not { } spot)
            return;
        other.Position = spot;
        other.LookAtNow(no);
        LookAtNow(other.no);
    }

    bool OfferToLetGoOfHand()
    {
        if (Main.chcc[HandShakeNo] is not { } partner)
            return false;
        showActionText2(Pair("(A)手を離す", "(A)放开我的手"));
        if (main.buttonA())
        {
            LookAtNow(partner.no);
            anim?.SetTrigger("Greet2");
            partner.anim?.SetTrigger("Greet2");
            HandShakeNo = partner.HandShakeNo = Nobody;
            partner.newGoal();
        }
        return true;
    }

    bool ShowOwnInformation()
    {
        if (!Chose(main.buttonL()))
            return false;
        ToggleInformationOn(no);
        return true;
    }

    void ToggleInformationOn(int no2) => ShowInformationOn(informationWindow && informationNo == no2 ? Nobody : no2);

    /// <summary><see cref="Nobody"/> closes the panel.</summary>
    void ShowInformationOn(int no2)
    {
        (informationWindow, informationNo) = (no2 != Nobody, no2);
        if (!informationWindow)
            Text?.Text = "";
    }
}
