namespace Homeroom.Game;

/// <summary>What a sport is done in, and what is said about changing for it.</summary>
/// <param name="Sport">The sport's Japanese name.</param>
/// <param name="ToTheLocker">The second-set line on leaving for the lockers.</param>
sealed record SportsKit(string Sport, string ToTheLocker, int Girls, Phrase GirlsRemark, int Boys, Phrase? BoysRemark)
{
    public static readonly Phrase GymClothesAreOn = new("体操着にチェンジ", "我换上了运动服");

    public static SportsKit GymClothes(string sport, string toTheLocker) =>
        new(sport, toTheLocker, GirlCostume.GymClothes, GymClothesAreOn,
            BoyCostume.GymClothes, GymClothesAreOn with { SecondSet = "我换上了球衣" });
}

/// <summary>A club's activity; all but the game club's are PE lessons too.</summary>
/// <param name="Place">Its way point.</param>
sealed record Pastime(Club Club, st State, string Place, Phrase ToTheClub, Phrase ToTheLesson, SportsKit? Kit)
{
    static readonly Phrase swimwearIsOn = new("水着にチェンジ", "我换了泳衣");
    static readonly Phrase toTheGameClub = new("ゲーム研究会へ行きます", "我去游戏俱乐部");

    public static readonly Pastime Tennis = new(Club.Tennis, st.toTennisClub, "tennis",
        new("テニス部へ行きます", "我去网球俱乐部"), new("テニスの授業へ行きます", "我去上网球课"),
        SportsKit.GymClothes("テニス", "网球课\n我去我的储物柜"));

    public static readonly Pastime Swimming = new(Club.Swimming, st.toSwimmingClub, "pool",
        new("水泳部へ行きます", "我去游泳俱乐部"), new("水泳の授業へ行きます", "我去上游泳课"),
        new("水泳", "游泳课\n我去储物柜", GirlCostume.Swimsuit, swimwearIsOn, BoyCostume.Swimsuit, swimwearIsOn));

    public static readonly Pastime Games = new(Club.Game, st.toGameClub, "game", toTheGameClub, toTheGameClub, Kit: null);

    public static readonly Pastime Karate = new(Club.Karate, st.toKarateClub, "karate",
        new("空手部へ行きます", "我去空手道俱乐部"), new("空手の授業へ行きます", "我去上空手道课"),
        new("空手", "空手道课\n我去我的储物柜", GirlCostume.SportsKit, new("空手着にチェンジ", "我换上了空手道服"), BoyCostume.Uniform, null));

    public static readonly Pastime Basketball = new(Club.Basketball, st.toBaskeClub, "baske",
        new("バスケ部へ行きます", "我去篮球俱乐部"), new("バスケの授業に行きます", "我去上篮球课"),
        SportsKit.GymClothes("バスケ", "篮球课\n我去我的储物柜"));

    static readonly Pastime[] all = [Tennis, Swimming, Games, Karate, Basketball];

    /// <summary>The committee posts have none.</summary>
    public static Pastime? Of(Club club) => Array.Find(all, pastime => pastime.Club == club);

    public bool IsDressed(Character student) => Kit == null || student.cosNo == (student.IsBoy ? Kit.Boys : Kit.Girls);
}
