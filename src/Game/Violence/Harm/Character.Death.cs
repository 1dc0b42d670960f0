namespace Homeroom.Game;

// Dying, falling, and getting up again.
public sealed partial class Character
{
    const float ZombieBodySeconds = 600;

    /// <summary>A body this near its cubicle still blocks it.</summary>
    const float CubicleReach = 3;

    bool IsSpawnedZombie => type is CharacterKind.Zombie or CharacterKind.ZombieGirl;

    /// <summary>The bitten player goes down without dying.</summary>
    bool IsStruckDown => isDead || isBitten;

    /// <summary>Takes a dead body out of play.</summary>
    public static void makeDeadbodyToExit(int no2)
    {
        if (Main.chcc[no2] is not { isDead: true } body)
            return;
        TakeFromPlayer(body);
        if (body.IsSpawnedZombie)
            body.Vanish();
        else
            body.isExit = true;
    }

    /// <summary>Death with blood. Whoever kills the player also ends the game.</summary>
    /// <param name="delay">How long it stands screaming, in seconds.</param>
    public void kill(Vector3 forward, float attackpower, float delay) => Die(stateBlood(forward, attackpower, delay));

    /// <summary>Death by fire or water.</summary>
    public void noBloodkill(Vector3 forward, float attackpower, float delay)
    {
        if (IsPlayer && !isDead)
            main.EndGame();
        Die(stateNoBlood(forward, attackpower, delay));
    }

    /// <summary>Goes limp where it stands.</summary>
    void Collapse()
    {
        SwitchOffMovement();
        restoreRagDoll(no, false, false);
    }

    void Die(IEnumerator<Wait> dying)
    {
        if (isDead)
            return;
        ReleaseFreeSeats();
        if (state != st.actToilet)
            GiveUpCubicles(beyond: CubicleReach);
        if (IsPlayer)
            FallOffRide();
        else if (ThePlayer.isStraddle == no)
            ThePlayer.GetDownFromCarrier();
        else if (Object.Parent != null)
            Detach();
        if (isCommunicate)
            stopTaklingEachOther();
        heart?.Stop();
        isHeartMoving = wait = false;

        (isDead, targetedTeacher) = (true, Nobody);
        if (IsSpawnedZombie)
            ztimer = ZombieBodySeconds;
        StopAllRoutines();
        StartRoutine(dying);
    }

    IEnumerator<Wait> stateBlood(Vector3 forward, float attackpower, float delay)
    {
        yield return Wait.For(ScreamAndFall("あああああああ\nああああああああ", forward, attackpower, delay));
        for (int pools = 0; pools < 2 && Main.BloodOk; pools++)
        {
            yield return Paced(1, plus: 1);
            if (IsStruckDown && !isExit)
                SplashBlood(playerHipmaster);
        }
    }

    IEnumerator<Wait> stateNoBlood(Vector3 forward, float attackpower, float delay) =>
        ScreamAndFall("ああああああ\nあああああああああ", forward, attackpower, delay);

    IEnumerator<Wait> ScreamAndFall(string scream, Vector3 direction, float push, float delay)
    {
        emotion -= 100;
        yield return Wait.Seconds(delay / 4);
        Say(scream, "啊啊啊啊啊啊!");
        ShowMark(EmotionMark.Namida);
        yield return Wait.Seconds(delay);

        Hush();
        if (!IsStruckDown)
            yield break;
        (goal, isGoal) = (null, true);
        goalNo = deadNo = murderNo = Nobody;
        ItemDrop();
        ItemDrop2();
        Collapse();
        Hush();
        yield return Wait.Seconds(0.1f);
        PushTrunk((direction + Vector3.Up / 2) * push);
        yield return Wait.Seconds(1);
    }

    void PushTrunk(Vector3 impulse)
    {
        playerHipmaster.OrNone()?.Get<Body>()?.AddImpulse(impulse);
        playerTorso.OrNone()?.Get<Body>()?.AddImpulse(impulse);
    }

    /// <summary>Stands up from death or sleep.</summary>
    /// <param name="resumes">Takes up its day again at once.</param>
    void GetBackOnFeet(bool resumes = true)
    {
        TakeFromPlayer(this);
        sleep = isCrouch = false;
        Unfreeze();
        ReturnToPlay();
        StandAtEase();
        if (IsPlayer)
            ChooseDriver();
        if (resumes && !IsUnderPlayerControl)
            StartState(EverydayState);
    }

    public void GiveUpCubicles(float beyond)
    {
        if (Main.Toilet01 == no && Position.DistanceTo(Main.Toilet01Pos.Position) >= beyond)
            Main.Toilet01 = Nobody;
        if (Main.Toilet02 == no && Position.DistanceTo(Main.Toilet02Pos.Position) >= beyond)
            Main.Toilet02 = Nobody;
    }

    /// <summary>The dying player leaves whatever it rides on, and lets go of whomever it holds.</summary>
    void FallOffRide()
    {
        Character? passenger = isMobile ? Main.chcc[passengerNo] : null;
        Dismount();
        if (passenger is { isDead: false })
            passenger.Say("うわーー!", "哦!\n不!!!");
        LetGoOf(ref isDrag);
        LetGoOf(ref isDrag2);
    }
}
