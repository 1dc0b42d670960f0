namespace Homeroom.Game;

// Being asleep or frozen, landing after a drop, and getting up again.
public sealed partial class Character
{
    const float HarmfulFall = 2.5f;

    /// <summary>A fall that wakes even a sleeper.</summary>
    const float WakingFall = 2;

    /// <summary>On the player: the height at which it let go of character <see cref="droppedNo"/>.</summary>
    public float dropPositionY;

    int droppedNo = Nobody;

    /// <summary>On the player: notes the height from which another character now falls.</summary>
    public void RecordDrop(Character dropped) => (droppedNo, dropPositionY) = (dropped.no, dropped.Position.Y);

    /// <summary>Comes back from being gone, drawn again: on its feet, or as a body on the ground if it is still dead.</summary>
    public void ReturnToPlay()
    {
        isExit = false;
        if (isRagDoll != isDead)
            restoreRagDoll(no, !isDead, !isDead);
        anim.OrNone()?.Enabled = !isDead;
        Show(BodyParts.All);
    }

    void WakeRested()
    {
        GetBackOnFeet();
        Say("よく寝た", "我睡得很好.");
    }

    void KeepStill()
    {
        if (type != CharacterKind.Zombie && timerFast <= 0 && distCamera < 10 && isRendere)
        {
            timerFast = 0.6f;
            informationUpdate();
        }
        ReleaseSticks();
        if (IsPlayer && !Main.isGameOver)
            ClearHints();
        BaloonUpdate();
        if (IsPlayer)
            CastShadow(Position);
        if (sleep)
        {
            CountDown(ref sleepTimer);
            showTalkText("ZZzzz");
        }
        if (ThePlayer.isDrag2 != no && !IsStruckDown && HasComeToRest())
            Land();
    }

    void Land()
    {
        float fall = 0;
        if (ThePlayer.droppedNo == no)
        {
            fall = ThePlayer.dropPositionY - Position.Y;
            (ThePlayer.droppedNo, ThePlayer.dropPositionY) = (Nobody, 0);
        }
        if (fall >= HarmfulFall && !Main.iOS)
            getDamage2(playerNo, "Spine", Position, Vector3.Up, 13, 4 * (int)fall);
        if (freeze && !isDead && (!sleep || fall >= WakingFall))
            GetUpAngry();
    }

    void GetUpAngry()
    {
        Say("ゆるせない！", "我永远不会原谅你");
        freeze = sleep = false;
        restoreRagDoll(no, true, true);
        timer5 = -1;
        sendEval0(playerNo, -30);
        LookAtNow(playerNo);
        if (IsStaff)
            murderNo = playerNo;
        StartState(IsStaff ? st.gotoCapture : EverydayState);
    }
}
