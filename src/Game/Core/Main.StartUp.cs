/*
 * Builds the game's starting state in two steps. OnCreate resets the flags, loads settings and
 * missions, finds the scene's objects, sets up the panels and creates the first characters.
 * OnPrepare builds on that: it needs the player and the canvas to exist before it applies the
 * look, binds the buttons and leaves one panel open.
 */
namespace Homeroom.Game;

// Start-up leaves the title menu showing, three characters made and the clock at 07:00. The tick makes the rest of the cast.
public sealed partial class Main
{
    /// <summary>The same cast on every launch.</summary>
    const int CastSeed = 2;

    const float StartingPhysicsStep = 0.03f;
    const int LastMildIPhoneLaunch = 12;

    /// <summary>By <see cref="MissionNo"/>.</summary>
    public readonly Mission[] missions = Mission.Table();

    protected override void OnCreate()
    {
        Current = this;
        iOS = Device.Current.Kind == PlatformKind.IPhone;
        Clock.PhysicsStep = StartingPhysicsStep;
        isTopMenu = true;
        pause = isGunUse = isGameOver = false;
        humanKillerCount = teacherKillCount = 0;
        Array.Clear(startStudy);
        nextTime = Clock.Time + 0.5f;

        ChooseLanguage(Device.Current.Language);
        loadMultiLang();
        // This has to precede the steps below, which read env1 for the volume, the play count, the
        // unlocked items and the player's look.
        LoadSettings();
        LoadMissionRecord();
        FindScene();
        SetUpPanels();
        CreateFirstCharacters();
    }

    protected override void OnPrepare()
    {
        loadingpanel?.Active = true;
        CallLater(nameof(ClosePanel), LoadingScreenSeconds);
        newButtonR?.Object.Active = PlatformManager.IsUncensored;
        ThePlayer.ApplyLook();
        Sky.Current = skyboxMorning;
        Scene.Find("/SCHOOL_ALL/pool/poolNavMesh")?.Get<View>()?.Enabled = false;
        FindClassroomClocks();

        ShowPanels(panelNames, true);
        setButton();
        setOutline();
        setSnow(0);
        BindButtons();
        // Index 0 is the title menu, so the span from 1 hides the rest; reordering panelNames
        // would leave another panel open.
        ShowPanels(panelNames.AsSpan(1), false);
    }

    void FindScene()
    {
        canvas = Scene.Require("/Canvas");
        sun = Scene.Require("Directional light").Require<Sun>();
        FindPlaces();
        foreach (SceneObject marker in Scene.FindAllByTag("Respawn"))
            marker.Get<MeshView>()?.Enabled = false;

        SceneObject camera = Scene.FindByTag(Camera.MainTag) ?? throw new InvalidOperationException("The scene has no main camera");
        FindSpeakers(camera);
        subCamera = camera.Child("Camera") ?? throw new InvalidOperationException("The main camera has no second eye");
        subCamera.Active = false;
    }

    void SetUpPanels()
    {
        ShowPanels(panelNames, true);
        HideWidgets("SetupMenu/Button20");
        if (iOS)
            ApplyIPhoneRules();
        else
            SetUpSharing();

        FindWidgets();
        // ShowLockMarks pairs the two arrays and stops at the shorter one without an error, so a
        // mismatch shows only in this line.
        Log.Info($"lockitem={env1.lockItem.Length} lockitems={LockItems.Length}");
        ShowLockMarks();
        loadMission();
        WriteCaptions();
    }

    /// <summary>No sharing at all; and the first launches go without blood, weapons and talk of killing.</summary>
    void ApplyIPhoneRules()
    {
        env1.chatOnOff = false;
        HideWidgets("Game/Button8", "Game/Button9", "SetupMenu/Button51", "SetupMenu/Button50");
        // A playCount of 12 still gets the mild rules, 13 no longer does.
        if (env1.playCount > LastMildIPhoneLaunch)
            return;

        BloodOk = env1.BloodOK2 = false;
        HideWidgets("SetupMenu/Button13", "SetupMenu/Button37");
        Scene.Find("/Items")?.Active = false;
        if (!IsEarlyIPhoneLaunch)
            return;

        HideWidgets("SetupMenu/Button49");
        Scene.Find("/ShopItems")?.Active = false;
        Reword(MissionNo.KillUnseen, "1");
        Reword(MissionNo.Kill5Unseen, "5");
        Reword(MissionNo.Kill30Unseen, "30");

        // Replaces the table's entry with a copy that has the same bare number in both languages.
        void Reword(MissionNo no, string text) => missions[(int)no] = missions[(int)no] with { missionJ = text, missionE = text };
    }

    void CreateFirstCharacters()
    {
        // startStudy, home and these lists outlive a single start, so old entries have to go
        // before new characters are added.
        chcc.Clear();
        studentChair.Clear();
        shopperNo = nurseNo = Nobody;
        Rng.Seed(CastSeed);
        // Relies on spawn to advance chIndex, and ends once the player's own number has been made.
        // Seeding comes first so that these characters draw the same values each time.
        while (chIndex <= playerNo)
            spawn(CharacterKind.Student);
        DressPlayerFromProfile();
    }

    /// <summary>
    /// Only stores the values, over those from spawn; ApplyLook in OnPrepare puts them to use. The
    /// height is 1 whatever the profile holds.
    /// </summary>
    void DressPlayerFromProfile() => (ThePlayer.Look, ThePlayer.clubNo, ThePlayer.height) = (env1.Look, env1.clubNo, 1);
}
