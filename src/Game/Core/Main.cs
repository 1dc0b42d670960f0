namespace Homeroom.Game;

/// <summary>
/// The game manager: the cast, the school clock, the flags and settings that everything reads, and the references into the scene.
/// Each topic has its own file, in the folder of the subsystem that owns it.
/// </summary>
public sealed partial class Main : Component
{
    /// <summary>The least money that anybody starts a day with, in yen.</summary>
    public const int Allowance = 1000;

    /// <summary>The characters by number.</summary>
    public static readonly Registry chcc = new();

    /// <summary>Their body objects.</summary>
    public static readonly Registry.Bodies ch = new(chcc);

    public static bool iOS;

    /// <summary>The title menu is shown.</summary>
    public static bool isTopMenu;

    /// <summary>Stops the tick, the clock and the characters' updates. Routines and the interface go on.</summary>
    public static bool pause;

    public static bool isGameOver;

    /// <summary>The player is driven like any other character.</summary>
    public static bool Auto;

    /// <summary>The player is aiming a gun.</summary>
    public static bool isGunUse;

    public static bool BloodOk = true;

    /// <summary>Zombies added each game hour.</summary>
    public static int ZombieSpawn = 1;

    /// <summary>The factor on movement and animation.</summary>
    public static float speed2 = 1;

    /// <summary>The factor on the clock.</summary>
    public static float speed3 = 1;

    /// <summary>The system speed setting: it scales the clock and walking, and divides the waits of routines.</summary>
    public static float speed4 = 1;

    /// <summary>The right stick's layout.</summary>
    public static int axis;

    /// <summary>1 in the side-by-side stereo view.</summary>
    public static int vr;

    public static string uuid = "";

    /// <summary>The house cat is shown above 0.</summary>
    public static int isCat;

    /// <summary>The player's human kills since last being seen.</summary>
    public static int humanKillerCount;

    public static int teacherKillCount;

    /// <summary>The cast is complete; until then no button works and the clock stands.</summary>
    public bool loadComplete;

    /// <summary>The game was started without hourly waves.</summary>
    public bool noZombie;

    /// <summary>A live zombie is near the player.</summary>
    public bool isZombie;

    /// <summary>The weather.</summary>
    public Wetness whether;

    /// <summary>The manager of the game scene.</summary>
    public static Main Current { get; private set; } = null!;

    /// <summary>The player's entry is never empty, though the body in it can be exchanged.</summary>
    public static Character ThePlayer => chcc[playerNo] ?? throw new InvalidOperationException("There is no player");

    /// <summary>The first nine launches on the iPhone show a milder game.</summary>
    public bool IsEarlyIPhoneLaunch => iOS && env1.playCount < 10;

    /// <summary>The rewarded boost is running.</summary>
    public bool IsBoosted => env1.greenTimer > 0;

    /// <summary>Like the pickup sensor's numbering, but it lacks the later items and counts the bag among the foods.</summary>
    public static ItemCode getItemNo(string name) => ItemNames.CodeOf(name) switch
    {
        ItemCode.Bag => IssuedCode.Bag,
        _ when ItemNames.Is(name, ItemTraits.NotIssued) => ItemCode.None,
        var code => code,
    };

    [ResetsStatics]
    static void ResetFlags()
    {
        Current = null!;
        chcc.Clear();
        iOS = isTopMenu = pause = isGameOver = Auto = isGunUse = false;
        speed2 = speed3 = speed4 = 1;
        (BloodOk, ZombieSpawn, axis, vr, isCat) = (true, 1, 0, 0, 0);
    }
}

public enum Wetness
{
    Dry,
    Wet,
}

public enum Quality
{
    Low,
    Middle,
    High,
}
