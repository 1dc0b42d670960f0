namespace Homeroom.Game;

// The two save slots.
public sealed partial class Main
{
    /// <summary>The slot record in use. A save updates it in place.</summary>
    user p1 = new();

    /// <summary>The slot as the last load read it.</summary>
    user p2 = new();

    public void playSave(int no)
    {
        envSave();
        copyChcc2user();
        SaveData.SetClass(SlotKey(no), p1);
        if (WriteStore() == WriteOutcome.Written)
            ThePlayer.showMessage(Pair("ゲームセーブ", "保存游戏"));
    }

    /// <summary>Restarts the morning with the slot's cast. An empty slot changes nothing and answers false.</summary>
    public bool playLoad(int no)
    {
        var empty = new user();
        p2 = SaveData.GetClass(SlotKey(no), empty);
        if (p2 == empty)
            return false;

        userCopy();
        RestartMorning();
        copyUser2chcc();
        ThePlayer.showMessage(Pair("ロードゲームでは時間は朝に戻ります\n信頼度や所持金は保存されています。", "加载游戏：读取角色"));
        return true;
    }

    /// <summary>Makes the slot that was read the one in use; a value out of range becomes its default.</summary>
    public void userCopy()
    {
        var check = new RecordCheck();
        p1 = new user { noZombie = p2.noZombie, Look = check.Look(p2.Look), clubNo = check.Named(p2.clubNo) };
        p1.day = check.Within(p2.day, 0, MaxCount / 10, p1.day);
        p1.ZombieSpawn = check.Within(p2.ZombieSpawn, 0, MaxZombieSpawn, p1.ZombieSpawn);
        check.Copy(p2.reputation, p1.reputation, float.IsFinite);
        check.Copy(p2.isDead, p1.isDead);
        check.Copy(p2.isExit, p1.isExit);
        check.Copy(p2.money, p1.money, money => money <= MaxCount);
        check.Copy(p2.inteli, p1.inteli, float.IsFinite);
        check.Copy(p2.lover, p1.lover, lover => lover is >= Nobody and < maxPlayer);
        check.Conclude("a slot's records");
    }

    /// <summary>Takes the snapshot of the world.</summary>
    public void copyChcc2user()
    {
        (p1.day, p1.ZombieSpawn, p1.noZombie) = (day, ZombieSpawn, noZombie);
        (p1.Look, p1.clubNo) = (ThePlayer.Look, ThePlayer.clubNo);
        for (int no = 0; no < Math.Min(chcc.Count, maxPlayer); no++)
        {
            if (chcc[no] is not { IsSchoolCast: true } character)
            {
                p1.type[no] = -1;
                continue;
            }
            (p1.isDead[no], p1.isExit[no]) = (character.isDead, character.isExit);
            (p1.money[no], p1.inteli[no], p1.lover[no]) = (character.money, character.inteli, character.lover);
            character.reputation.CopyTo(p1.OpinionsHeldBy(no));
        }
    }

    /// <summary>Applies the slot in use to the world.</summary>
    public void copyUser2chcc()
    {
        loadComplete = false;
        (day, ZombieSpawn, noZombie) = (p1.day, p1.ZombieSpawn, p1.noZombie);
        RestorePlayer();
        foreach (Character character in chcc)
        {
            if (character.no < maxPlayer)
                Restore(character);
        }
        loadComplete = true;
    }

    static string SlotKey(int no) => no == 1 ? "p1" : "p2";

    void RestorePlayer()
    {
        if (ThePlayer.sex != p1.sex || ThePlayer.model != p1.model)
            ReplacePlayerBody(p1.sex, p1.model);

        Character player = ThePlayer;
        player.type = CharacterKind.Student;
        (player.Look, player.clubNo, player.height) = (p1.Look, p1.clubNo, 1);
        player.hp = player.hpMax = Rng.Range(50f, 100f);
        env1.model = p1.model;
        player.FindSkin();
        player.ApplyLook();
    }

    void Restore(Character character)
    {
        int no = character.no;
        bool wasOutOfPlay = character.isExit || character.isDead;
        NoteStaffPost(character);
        character.isDead = p1.isDead[no] && !character.IsSchoolStaff;
        character.isExit = false;
        character.money = Math.Max(p1.money[no], Allowance);
        (character.inteli, character.lover) = (p1.inteli[no], p1.lover[no]);
        character.stopTaklingEachOther();
        p1.OpinionsHeldBy(no).CopyTo(character.reputation);
        character.UpdateStatusName();
        character.hungry = Rng.Range(0f, 30f);
        character.urine = Rng.Range(0f, 75f);
        (character.power, character.emotion, character.o2, character.hp) = (100, 0, 100, character.hpMax);

        if (character.isDead)
        {
            character.SwitchOffMovement();
            character.restoreRagDoll(no, false, false);
            character.isExit = true;
            return;
        }

        // A slot saved at night holds the cast as gone home, and the morning phase that would bring them back does not run after a load.
        if (wasOutOfPlay)
            character.ReturnToPlay();
        PlaceAtHome(character);
        character.state = st.gotoGate;
        character.newGoal();
    }
}
