namespace Homeroom.Game;

// The record of a crime: marking the act, passing it on to the staff, and forgetting it.
public sealed partial class Character
{
    const float ActSeconds = 1;

    /// <summary>Everybody forgets a murderer who has died or turned into a zombie.</summary>
    public static void updateMurderNo()
    {
        foreach (Character witness in Main.chcc)
        {
            if (witness.murderNo != Nobody && witness.IsInPlay && Main.chcc[witness.murderNo] is { isDead: true } or { IsHuman: false })
                witness.murderNo = Nobody;
        }
    }

    /// <summary>Everybody forgets this murderer, and every chase and flight ends, whoever it was about.</summary>
    public static void clearMurderNo(int no2)
    {
        Main.chcc[no2]?.resetMurderSwingFlag();
        foreach (Character witness in Main.chcc)
        {
            if (!witness.IsInPlay)
                continue;
            if (witness.murderNo == no2)
                witness.murderNo = Nobody;
            if (witness.state is st.gotoCapture or st.escape)
                witness.StandDown();
        }
    }

    /// <summary>Marks what the player does in this second as a crime, unless a zombie is about.</summary>
    public void setNowMurder()
    {
        if (main.isZombie)
        {
            resetMurderSwingFlag();
            return;
        }
        nowMurder = true;
        CallLater(nameof(resetMurderSwingFlag), ActSeconds);
    }

    public void resetMurderSwingFlag() => nowMurder = nowSwing = false;

    /// <summary>Character <paramref name="talkNo"/> tells this one of a murderer or a body. Only staff and police listen.</summary>
    public void report(int murderNo2, int deadNo2, int talkNo)
    {
        if (!IsStaff || state == st.gotoCapture || murderNo != Nobody)
            return;
        if (murderNo2 != Nobody)
        {
            if (!Main.English)
                ThePlayer.showMessage($"{getName(no)}が{getName(talkNo)}(#{talkNo + 1})から報告を受けた");
            if (!Listen(murderNo2, deadNo2, talkNo))
                return;
            goalNo = murderNo2;
            StartState(st.gotoCapture);
        }
        else if (Main.chcc[deadNo2] is { } body && WouldSeeTo(body) && Listen(murderNo2, deadNo2, talkNo))
        {
            goalPos = body.Position;
            StartState(st.gotoAccident);
        }
    }

    /// <summary>Sends this character after a murderer, unless it is on a chase already.</summary>
    public bool SendAfter(int murderer)
    {
        if (state == st.gotoCapture)
            return false;
        (murderNo, goal, goalNo) = (murderer, null, murderer);
        StartState(st.gotoCapture);
        return true;
    }

    bool WouldSeeTo(Character body) =>
        state != st.gotoAccident && deadNo == Nobody && (type != CharacterKind.Police || body.type == CharacterKind.Police);

    bool Listen(int murderer, int body, int reporter)
    {
        if (!anim.Exists())
            return false;
        Arrive();
        LookAtNow(reporter);
        (reportNo, murderNo, deadNo, goal) = (reporter, murderer, body, null);
        return true;
    }

    void StandDown()
    {
        if (state == st.gotoCapture)
        {
            Unfreeze();
            (goal, goalNo) = (null, Nobody);
        }
        murderNo = Nobody;
        StartState(st.freetime);
    }

    /// <summary>Sets off after somebody; the path is kept up to date as they move.</summary>
    void Pursue(int quarry)
    {
        (goal, goalNo) = (null, quarry);
        SetOff();
    }

    void SpringToFeet()
    {
        isCrouch = false;
        ClearPoses("Crouch");
        StandUp();
    }
}
