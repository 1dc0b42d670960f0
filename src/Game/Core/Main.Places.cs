namespace Homeroom.Game;

// The scene's places that the manager keeps at hand.
public sealed partial class Main
{
    const int FreeSeatCount = 37;

    /// <summary>The seats that anybody may take, "/School/FreeSeat/Chair (n)".</summary>
    public static readonly SceneObject[] freeSeat = new SceneObject[FreeSeatCount];

    /// <summary>Who has reserved each free seat.</summary>
    public static readonly int[] FreeSeats = new int[FreeSeatCount];

    /// <summary>Who sits on each free seat.</summary>
    public static readonly int[] sittingSeat = new int[FreeSeatCount];

    /// <summary>Homes by character number. Nothing fills it: homes are found by <see cref="HomeOf"/>.</summary>
    public static readonly List<SceneObject> home = [];

    /// <summary>Who occupies each cubicle.</summary>
    public static int Toilet01, Toilet02;

    public static SceneObject Toilet01Pos = null!, Toilet02Pos = null!, busStop = null!;

    /// <summary>Anchors set by the scene; see <see cref="Point"/>.</summary>
    public SceneObject[] points = [];

    /// <summary>Where people come into town.</summary>
    public SceneObject Spawn = null!, Spawn2 = null!;

    /// <summary>Where zombies appear; the third is the one-time trap.</summary>
    public SceneObject SpawnZ = null!, SpawnZ2 = null!, SpawnZ3 = null!;

    /// <summary>The trap has been sprung.</summary>
    public bool spawnZ3flag;

    public SceneObject liftStart = null!, liftGoal = null!;

    /// <summary>The player's ground shadow.</summary>
    public SceneObject shadow = null!;

    /// <summary>The second eye of the stereo view.</summary>
    public SceneObject subCamera = null!;

    public SceneObject[] CafeChair = [], CafeFood = [];

    public SceneObject this[Point point] => points[(int)point];

    /// <summary>The flat of one of the characters 4-7.</summary>
    public static OneRoom? FlatOf(int no) =>
        (Scene.Find($"/OneRooms/OneRoomM{no}") ?? Scene.Find($"/OneRooms/OneRoomL{no}") ?? Scene.Find($"/OneRooms/OneRoomR{no}"))
            ?.Get<OneRoom>();

    /// <summary>A seat in the staff room: those of the class teachers, then the principal's.</summary>
    public static SceneObject? StaffRoomChair(int index) => Scene.Find($"/School/TeacherRoom/{Numbered("Chair", index)}");

    /// <summary>Where one of the town's residents wakes up; commuters have no home here.</summary>
    public SceneObject? HomeOf(int no) => no switch
    {
        0 => this[Point.Home0],
        1 => this[Point.Home1],
        playerNo => Scene.Find("WayPoint/home"),
        3 => this[Point.Home3],
        < FirstCommuter => FlatOf(no)?.home,
        _ => null,
    };

    /// <summary>The scene's way of naming a row of like objects: "Chair", "Chair (1)", "Chair (2)".</summary>
    internal static string Numbered(string name, int index) => index == 0 ? name : $"{name} ({index})";

    void FindPlaces()
    {
        Spawn = Scene.Require("/WayPoint/Spawn");
        Spawn2 = Scene.Require("/WayPoint/Spawn2");
        SpawnZ = Scene.Require("/WayPoint/SpawnZ");
        SpawnZ2 = Scene.Require("/WayPoint/SpawnZ2");
        SpawnZ3 = Scene.Require("/WayPoint/SpawnZ3");
        busStop = Scene.Require("/WayPoint/busStop");
        liftStart = Scene.Require("/liftStart");
        liftGoal = Scene.Require("/liftGoal");
        shadow = Scene.Require("shadow");
        CafeChair = [.. Scene.FindAllByTag("CafeChair")];
        CafeFood = [.. Scene.FindAllByTag("CafeFood")];
        home.Clear();

        for (int i = 0; i < FreeSeatCount; i++)
        {
            freeSeat[i] = Scene.Require($"/School/FreeSeat/Chair ({i})");
            FreeSeats[i] = sittingSeat[i] = Nobody;
        }
        Toilet01 = Toilet02 = Nobody;
        Toilet01Pos = Scene.Require("/School/Toilet/Toilet01");
        Toilet02Pos = Scene.Require("/School/Toilet/Toilet02");
    }
}

/// <summary>The entries of <see cref="Main.points"/>. A digit is the number of the character whose home it is in.</summary>
public enum Point
{
    ShopkeeperSeat = 0,
    TownShopCounter = 1,
    Sofa2 = 2,
    Bed2 = 3,
    SpareSofa = 4,
    Bath = 5,
    Bed0 = 6,
    Sofa0 = 7,
    OtherBath = 8,
    Home0 = 9,
    Home1 = 11,
    Sofa1 = 12,
    Bed1 = 13,
    Bed3 = 14,
    Sofa3 = 15,
    Home3 = 16,
    OtherSpareSofa = 17,
    SpareBed = 18,
    HomeToilet = 19,
    Outing = 20,
    OtherOuting = 21,
    BeforeIncinerator = 22,

    /// <summary>Where police and maids are created.</summary>
    PoliceStart = 23,
}
