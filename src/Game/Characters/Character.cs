namespace Homeroom.Game;

/// <summary>
/// The component on the root of every body: students, staff, townspeople, zombies and the player.
/// Each topic has its own file, with the fields it owns, in the folder of its subsystem.
/// </summary>
public sealed partial class Character : Component
{
    /// <summary>The place in the registry; see <see cref="RosterLayout"/>.</summary>
    public int no = Nobody;

    public CharacterKind type;
    public st state = st.none;
    public Club clubNo;

    /// <summary>The sport of a running PE lesson.</summary>
    public Club taikuNo;

    public bool isDead;

    /// <summary>Out of play: gone home, or cleared away.</summary>
    public bool isExit;

    /// <summary>Held in place by somebody's action. The dispatcher waits for it to clear.</summary>
    public bool freeze;

    /// <summary>Walking is paused.</summary>
    public bool wait;

    /// <summary>Put to sleep by a syringe, for <see cref="sleepTimer"/> seconds more.</summary>
    public bool sleep;

    public float sleepTimer;
    public bool isSitdown;
    public bool isCrouch;

    /// <summary>1 while wearing indoor shoes.</summary>
    public int shoes;

    /// <summary>In yen.</summary>
    public int money;

    /// <summary>Intelligence.</summary>
    public float inteli;

    public SceneObject? myDesk, myChair, myBag;

    // The components of the root.
    public Body rb = null!;
    public Walker cc = null!;
    public NavAgent agent = null!;
    public Speaker audioSource = null!;

    public bool IsPlayer => no == playerNo;

    /// <summary>The player, outside auto mode.</summary>
    public bool IsUnderPlayerControl => IsPlayer && !Main.Auto;

    public bool IsStudent => type == CharacterKind.Student;

    /// <summary>A student or a member of the school's staff.</summary>
    public bool IsSchoolCast => type < CharacterKind.TownGirl;

    public bool IsSchoolStaff => IsSchoolCast && !IsStudent;

    /// <summary>Takes reports and makes arrests.</summary>
    public bool IsStaff => isTeacher(type);

    public bool IsHuman => type < CharacterKind.Zombie;

    /// <summary>Alive and present.</summary>
    public bool IsInPlay => !isDead && !isExit;

    /// <summary>Busy with a crime or a body, which the timetable does not interrupt.</summary>
    public bool IsAlarmed => state is st.escape or st.gotoAccident or st.gotoCapture;

    static Main main => Main.Current;

    static Character ThePlayer => Main.ThePlayer;

    /// <summary>A body that the manager did not enter, such as one on display, has no life of its own.</summary>
    bool IsRegistered => Main.chcc[no] == this;

    public static bool isTeacher(CharacterKind type0) =>
        type0 is (>= CharacterKind.Teacher and <= CharacterKind.Nurse) or CharacterKind.Police;

    public static void bug(int a) => Log.Info($"Bug exist {a}");

    /// <summary>Whether this is a student or the teacher of a class, counted from 1.</summary>
    public bool BelongsToClass(int classNo) => type is CharacterKind.Student or CharacterKind.Teacher && getMyClassNo(no) == classNo;

    protected override void OnCreate()
    {
        rb = Object.Require<Body>();
        cc = Object.Require<Walker>();
        agent = Object.Require<NavAgent>();
        audioSource = Object.Require<Speaker>();
    }
}
