/*
 * Runs the title menu, where the player picks a body and then begins a new game or loads a slot.
 * ClickTitle sends each button to its handler; both ways into a game end in LeaveTitle, which
 * moves the player home, closes the menu and removes the zombies if noZombie is set. Changing the
 * body builds a new character, and so does not touch the old one's references: NoteNewBody must
 * follow to renew them.
 */
namespace Homeroom.Game;

// The title menu: the four ways into a game, and the choice of a body.
public sealed partial class Main
{
    const float TurnDegrees = 25;
    const float NoticeSeconds = 4;
    const int LastLaunchWithHint = 3;

    /// <summary>In the order that the arrows step through them.</summary>
    static readonly (Sex Sex, int Model, string Name)[] playerBodies =
    [
        (Sex.Girl, BodyModel.School, "泽泽杜"),
        (Sex.Boy, BodyModel.School, "小智"),
        (Sex.Girl, BodyModel.School2, "萨托米"),
        (Sex.Girl, BodyModel.Maid, "薇迪尔"),
        (Sex.Girl, BodyModel.Police, "鲁扎芙"),
    ];

    /// <summary>The keys that work the title's buttons beside those of the pad; the arrows turn the body as their icons do.</summary>
    public static readonly (Key Key, TitleButton Button)[] titleKeys = [(Key.Left, TitleButton.TurnLeft), (Key.Right, TitleButton.TurnRight)];

    /// <summary>
    /// The last notice started, kept so that the next one can stop it.
    /// </summary>
    Routine? titleNotice;

    /// <summary>
    /// A boy is found by sex alone, whatever his model, which gives index 1. A girl must match by
    /// model too; without a matching row the result is -1.
    /// </summary>
    static int PlayerBodyIndex =>
        Array.FindIndex(playerBodies, body => body.Sex == ThePlayer.sex && (ThePlayer.IsBoy || body.Model == ThePlayer.model));

    static void RemoveZombies()
    {
        foreach (Character character in chcc)
        {
            if (character.type is CharacterKind.Zombie or CharacterKind.ZombieGirl)
                character.Vanish();
        }
    }

    static IEnumerator<Wait> ShowTitleNotice(string text)
    {
        Write("TopMenu/Notice", transLang(text));
        yield return Wait.Seconds(NoticeSeconds);
        Write("TopMenu/Notice", "");
    }

    void ClickTitle(TitleButton button)
    {
        switch (button)
        {
            case TitleButton.NewGame or TitleButton.NewGameWithoutZombies:
                StartNewGame(withZombies: button == TitleButton.NewGame);
                break;
            case TitleButton.LoadSlot1 or TitleButton.LoadSlot2:
                StartFromSlot(button == TitleButton.LoadSlot1 ? 1 : 2);
                break;
            case TitleButton.TurnLeft or TitleButton.TurnRight:
                ThePlayer.Object.Turn(0, button == TitleButton.TurnLeft ? TurnDegrees : -TurnDegrees, 0);
                playSound(se22);
                break;
            case TitleButton.NextBody or TitleButton.NextBodyToo or TitleButton.PreviousBody:
                StepBody(button == TitleButton.PreviousBody ? -1 : 1);
                break;
            case TitleButton.NextHat or TitleButton.PreviousHat:
                StepHat(button == TitleButton.NextHat ? 1 : -1);
                break;
            default:
                StepLookOnTitle(button);
                break;
        }
    }

    void StartNewGame(bool withZombies)
    {
        // Set before LeaveTitle, which reads it to decide whether the zombies go.
        noZombie = !withZombies;
        LeaveTitle();
        // A playCount of 1 brings both the hint and the greeting, 2 and 3 the hint alone, and 4
        // neither.
        if (env1.playCount <= LastLaunchWithHint)
            ThePlayer.showMessage(Pair("HELPを押すと遊び方のヒントが表示されます", "当您按（帮助）时，将显示如何播放的提示"));
        if (env1.playCount == 1)
            ThePlayer.Say("はじめまして", "你好");
        envSave();
        Preferences.SetInt(withZombies ? "GameModeLoaded_1" : "GameModeLoaded_2", 1);
    }

    void StartFromSlot(int slot)
    {
        // A failed load leaves the title open and shows the notice instead.
        if (playLoad(slot))
        {
            LeaveTitle();
            NoteNewBody();
            return;
        }
        // Without the stop, an older notice would blank the newer one: pressed at 0 and 3 seconds,
        // the second text would vanish at 4, after one second.
        titleNotice?.Stop();
        titleNotice = StartRoutine(ShowTitleNotice(Pair("このスロットには\nセーブデータがありません", "此存档为空")));
    }

    void LeaveTitle()
    {
        ThePlayer.Object.SetPose(Scene.Require("WayPoint/home").Position, Quaternion.Yaw(HomeYaw));
        isTopMenu = false;
        Resume("TopMenu");
        Answer(confirmed: false);
        setGameOn();
        setVRmode();
        if (noZombie)
            RemoveZombies();
        updateStatusText();
    }

    /// <summary>The new body takes the stored look, in the first costume and without a hat.</summary>
    void StepBody(int step)
    {
        Log.Info(step > 0 ? "切换角色" : "切换上一个角色");
        (env1.sex, env1.model, _) = playerBodies[Cycle(PlayerBodyIndex, step, playerBodies.Length - 1)];
        env1.cosNo = 0;

        // Held before the swap, since money and hunger are copied from the old body to the one
        // that ReplacePlayerBody returns.
        Character old = ThePlayer;
        Character player = ReplacePlayerBody(env1.sex, env1.model);
        (player.money, player.hungry) = (old.money, old.hungry);
        // Health is not carried over: one roll sets both values, so the new body starts at full
        // health, say 72 of 72, and each further step rolls again.
        player.hp = player.hpMax = Rng.Range(50f, 100f);
        DressPlayerFromProfile();
        player.ApplyLook();
        player.UpdateStatusName();
        envSave();
        NoteNewBody();
    }

    void NoteNewBody()
    {
        // cc is a reference of its own and would go on pointing at the former body.
        cc = ThePlayer;
        setButton();
        Scene.All<getbastweapon>().ForEach(pickup => pickup.refindplayerposition());
    }
}
