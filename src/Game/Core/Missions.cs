/*
 * Defines the missions: their numbers, the stages a mission passes through, and the texts in both
 * sets with rewards in yen and GP. A MissionNo is the index both into the array from Table and
 * into missionData.locked in the saved record, so the enum, the order of the rows and stored
 * progress must stay in step. Table builds a new array on each call and carries no progress.
 */
namespace Homeroom.Game;

/// <summary>The rows of the mission table; the numbers that are left out are empty rows.</summary>
public enum MissionNo
{
    SitAtOwnSeat = 0,
    AttendLesson = 1,
    Praise = 2,
    BuySweets = 3,
    GiveSweets = 4,
    StealSweets = 5,
    KillZombie = 6,
    Kill10Zombies = 7,
    Kill100Zombies = 8,
    Kill200Zombies = 9,
    ClassmateKillsZombie = 10,
    CureClassmate = 11,
    KillUnseen = 12,
    Kill5Unseen = 13,
    Kill30Unseen = 14,
    /// <summary>
    /// 15 is skipped, and Table holds a blank row with zero rewards at that index, so 16 still
    /// lands on the club row.
    /// </summary>
    JoinClub = 16,
    Confess = 18,
    Kiss = 19,
    FindLover = 21,
    ConfessBeforeLover = 22,
    KissBeforeLover = 23,
    Intelligence100 = 24,
}

public enum MissionState
{
    /// <summary>
    /// Being zero, this is the state that the entries of a new missionData.locked start in.
    /// </summary>
    NotAchieved,
    RewardWaiting,
    RewardTaken,
}

/// <summary>A mission's text in both sets, and its reward.</summary>
public readonly record struct Mission(string missionJ, string missionE, int Yen, int GP)
{
    public string Text => Pair(missionJ, missionE);

    /// <summary>A fresh table by <see cref="MissionNo"/>.</summary>
    public static Mission[] Table() =>
    [
        new("自分の席に座る", "坐下我的座位", 500, 5),
        new("授業を最後まで受ける", "上完一整节课", 500, 5),
        new("誰かを褒める", "赞美某人", 500, 5),
        new("売店でお菓子を買う", "在学校商店买甜食", 500, 5),
        new("誰かにお菓子をあげる", "给别人糖果", 500, 5),
        new("誰かのお菓子を盗む", "偷别人的糖果", 1000, 10),
        new("ゾンビを１匹倒す", "杀死1个僵尸", 500, 5),
        new("ゾンビを10匹倒す", "杀死10个僵尸", 1000, 5),
        new("ゾンビを100匹倒す", "杀死100个僵尸", 3000, 10),
        new("ゾンビを200匹倒す", "杀死200个僵尸", 5000, 30),
        new("同級生がゾンビを倒す", "同学杀死僵尸", 1000, 10),
        new("ゾンビ同級生を人間に戻す", "僵尸同学回归人类", 1000, 10),
        new("誰にも見られずに1人殺す", "暗杀1人", 500, 5),
        new("誰にも見られずに5人殺す", "暗杀5人", 1000, 10),
        new("誰にも見られずに30人殺す", "暗杀30人", 2000, 20),
        new("", "", 0, 0),
        new("なにか部活に入る", "加入俱乐部", 1000, 10),
        new("", "", 0, 0),
        new("告白する", "尝试告白", 1000, 30),
        new("キスする", "亲吻某人", 2000, 30),
        new("", "", 0, 0),
        new("恋人を作る", "结交爱人", 2000, 30),
        new("恋人の前で別人に告白する", "当着我爱人的面告白", 3000, 30),
        new("恋人の前で別人にキスする", "当着我爱人的面亲吻别人", 3000, 30),
        new("知性が100を超える", "智力超过100", 3000, 30),
    ];
}
