namespace Homeroom.Game;

/// <summary>
/// Who has which number: 48 students by class, six class teachers, the other staff, town girls, maids, police, then zombies.
/// </summary>
public static class RosterLayout
{
    /// <summary>Stands for no character wherever a number is kept.</summary>
    public const int Nobody = -1;

    public const int playerNo = 2;
    public const int classMax = 6;
    public const int classStudentMax = 8;
    public const int TeacherStartNo = classMax * classStudentMax;
    public const int PrincipalNo = 55;

    /// <summary>The town girl who keeps the town shop.</summary>
    public const int ShopkeeperNo = 58;

    public const int FirstPoliceNo = 61;

    /// <summary>The length of every table that is kept by character number.</summary>
    public const int maxPlayer = 70;

    /// <summary>Numbers below this live in a house.</summary>
    public const int FirstFlatDweller = 4;

    /// <summary>Numbers from here on come from out of town.</summary>
    public const int FirstCommuter = 8;

    public static bool IsBoyNumber(int no) => no is 7 or 14 or 22 or 30 or 34 or 36 or 40 or 45;

    /// <summary>The class, 1-6, of a student or class teacher; everybody else counts as class 6.</summary>
    public static int getMyClassNo(int no) =>
        no is >= TeacherStartNo and < TeacherStartNo + classMax ? no - TeacherStartNo + 1 : Math.Min(no / classStudentMax + 1, classMax);
}
