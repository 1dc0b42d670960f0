namespace Homeroom.Game;

/// <summary>What a character is doing; the school's phase uses the same values.</summary>
public enum st
{
    /// <summary>Before the first goal or phase.</summary>
    none = -1,
    freetime = 0,

    /// <summary>Running to tell the staff of a crime or a body.</summary>
    escape = 1,

    /// <summary>Running from a danger.</summary>
    escape2 = 2,

    /// <summary>Going to see to a body.</summary>
    gotoAccident = 3,
    gotoCapture = 4,

    /// <summary>Changing for a sport.</summary>
    gotoLocker = 5,

    /// <summary>Changing back.</summary>
    gotoLocker2 = 6,

    /// <summary>Arriving, by the gate and the shoe lockers.</summary>
    gotoGate = 7,

    /// <summary>Leaving, by the shoe lockers.</summary>
    gotoGate2 = 8,
    toTennisClub = 9,
    toSwimmingClub = 10,

    /// <summary>A lesson.</summary>
    gotoClassRoom = 11,

    /// <summary>The morning before the first lesson.</summary>
    gotoSchool = 12,
    afterSchool = 13,

    /// <summary>A lesson has ended: a break.</summary>
    finStudy = 14,

    /// <summary>The last lesson has ended: club time.</summary>
    finStudyAll = 15,

    /// <summary>Buying at the school shop: lunch.</summary>
    gotoShop = 16,
    waitShop = 17,
    actToilet = 18,
    talking = 19,
    FollowMe = 20,
    Call = 21,
    zombie = 22,
    toGameClub = 23,
    home = 24,
    toKarateClub = 25,

    /// <summary>Buying at the town shop.</summary>
    gotoShop2 = 26,
    waitShop2 = 27,

    /// <summary>Fighting a zombie.</summary>
    attack = 28,
    toBaskeClub = 29,

    /// <summary>The assembly.</summary>
    allSchoolMeetings = 30,

    /// <summary>The health check.</summary>
    physicalMeasure = 31,
    home2 = 32,

    /// <summary>The police patrol.</summary>
    ruzavu = 33,
    cafe = 34,
    cafeMaid = 35,

    /// <summary>The zombie girl's hunt.</summary>
    zombie2 = 36,
    idle = 99,
}
