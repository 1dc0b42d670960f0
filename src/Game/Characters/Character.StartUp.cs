namespace Homeroom.Game;

// What every body does before its first frame, once the manager has given it its number, kind and look.
public sealed partial class Character
{
    /// <summary>The free flight has not been used up.</summary>
    public static bool isFreeFly = true;

    /// <summary>Flight has been unlocked for good.</summary>
    public static bool isOpenVideo;

    /// <summary>The player's front door, the school gate that it leads to, and the wardrobe.</summary>
    public SceneObject? home, spawnp, dress;

    public SceneObject? principalDesk;

    /// <summary>The infirmary: the nurse's seat, the height meter, the scales and the waiting spot.</summary>
    public SceneObject? nurse, nurse2, nurse3, nurse4;

    /// <summary>The balls of tennis, the pool and basketball.</summary>
    public SceneObject? ball, ball2, ball3;

    /// <summary>The drink coolers.</summary>
    public SceneObject? drink, drink2, drink3;

    /// <summary>The school shop's counter, and the waiting spot before the cubicles.</summary>
    public SceneObject? shop, toilet03;

    public Camera mainCamera = null!;

    SceneObject cameraTransform => mainCamera.Object;

    protected override void OnPrepare()
    {
        if (!IsRegistered)
        {
            Enabled = false;
            return;
        }

        isFreeFly = Preferences.GetInt("isFreeFly", 1) == 1;
        isOpenVideo = Preferences.GetInt("isOpenVideo") != 0;
        FindPlaces();
        int shyness = Rng.Between(10, 29);
        timer2 = no < FirstFlatDweller ? 0 : shyness;
        timerFast = Rng.Range(0, 0.4f);

        if (IsPlayer)
            PreparePlayer();
        else if (!playerHipmaster.Exists())
            setupNPC(no, !IsHeldStill);
        if (IsPlayer || IsUniformedAdult)
            restoreRagDoll(no, true, true);
        showTalkText("");
        personalSpace();
        TakeFirstState();
        if (isDead)
        {
            StopAllRoutines();
            SwitchOffMovement();
        }
        CheckCharacter();
    }

    void FindPlaces()
    {
        mainCamera = Camera.Main ?? throw new InvalidOperationException("The scene has no main camera");
        (home, spawnp, dress) = (WayPoint("home"), WayPoint("SpawnP"), WayPoint("myDress"));
        (nurse, nurse2, nurse3, nurse4) = (WayPoint("nurse"), WayPoint("nurse2"), WayPoint("nurse3"), WayPoint("nurse4"));
        (ball, ball2, ball3) = (Scene.Find("/ball"), Scene.Find("/ball2"), Scene.Find("/ball3"));
        (drink, drink2, drink3) = (Cooler("cold"), Cooler("cold2"), Cooler("cold3"));
        principalDesk = Main.StaffRoomChair(classMax);
        shop = Scene.Find("/School/shop2");
        toilet03 = Scene.Find("School/Toilet/Toilet03");

        static SceneObject? Cooler(string name) => Scene.Find($"/SCHOOL_ALL/RESTAURANT/{name}");
    }

    static SceneObject? WayPoint(string name) => Scene.Find("/WayPoint")?.Child(name);

    void PreparePlayer()
    {
        if (!IsHuman)
            type = CharacterKind.Student;
        BindModel();
        BindOverhead();
        BindHud();
        UpdateStatusName();
        playerRightHandSetJoint();
        agent.Enabled = false;

        LR = Object.Require<LineView>();
        (LR.Enabled, LR.StartWidth, LR.EndWidth) = (true, 0.01f, 0.01f);
        gunTarget = Scene.Find("GunTarget");
        mirrorCamera = Scene.Find("School/Toilet")?.Child("MirrorCamera");
        mirrorCamera?.Active = false;
        myLocker = Scene.Find(IsBoy ? "/SCHOOL_ALL/Menslockers/locker1" : $"/SCHOOL_ALL/lockers/locker{playerNo + 1}");
        mobiles = Array.ConvertAll(["mountine_bike2", "Vespa", "yacht", "Jeep", "Heli"], (string name) => Scene.Find($"/Mobiles/{name}"));
    }

    /// <summary>The school cast waits for the timetable; everybody else acts on their own.</summary>
    void TakeFirstState()
    {
        if (IsSchoolCast)
            return;
        if (!IsHuman)
            anim?.SetBool("Zombie", true);
        StartState(type switch
        {
            CharacterKind.Maid => st.cafeMaid,
            CharacterKind.ZombieGirl => st.zombie2,
            >= CharacterKind.Zombie => st.zombie,
            _ => st.freetime,
        });
    }

    [ResetsStatics]
    static void ResetStatics() => (isFreeFly, isOpenVideo, maxCharacterCount) = (true, false, FullPopulation);
}
