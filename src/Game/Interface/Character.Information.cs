/*
 * Builds the profile of one character as a single text and writes it to the Text of the character
 * on which information is called. That method looks up the character to show and joins the pieces
 * that its helpers return. The instance helpers run on the shown character, so no, reputation and
 * the rest are that character's own, while the kill counts come from shared game state. Each
 * helper supplies its own line breaks, so changing the order of the pieces can run lines together.
 */
namespace Homeroom.Game;

// The information window: one character's profile, written into the player's HUD.
public sealed partial class Character
{
    /// <summary>An opinion is worth a mention above the one or below the other.</summary>
    const float NotableLiking = 10, NotableDislike = -5;

    /// <summary>A zombie or a body leaves the previous profile standing.</summary>
    public void information(int no2)
    {
        if (Main.chcc[no2] is not { IsHuman: true, isDead: false } shown)
            return;
        // The player's own profile drops the regard line and gains the kill counts. The state text
        // has no line break of its own: it relies on the one that ends the piece before it.
        Text?.Text = getName(no2) + Trio("の情報", "'s 信息", "'s information") + "\n\n"
            + shown.RoleLine() + shown.ConditionLines() + shown.OpinionLines()
            + (shown.IsPlayer ? "" : shown.RegardLine(getDistance(no2)))
            + (shown.IsUnderPlayerControl ? "" : $"state:{shown.state}")
            + (shown.IsPlayer ? KillLines() : "");
    }

    /// <summary>
    /// Starts each count with a line break, unlike the other pieces, which end with one.
    /// </summary>
    static string KillLines() =>
        Trio("\n累計ゾンビ撃退数:", "\n击退僵尸:", "\n僵尸击杀数:") + main.env1.zombieKillerCount
        + Pair("\n暗殺成功数:", "\n暗杀数:") + Main.humanKillerCount;

    /// <summary>
    /// The cast to uint rejects negative numbers in the same comparison as too large ones: -1
    /// becomes 4294967295. An unusable target or an empty holder slot gives 0, which lies between
    /// the two notable limits, so OpinionLine then names nobody.
    /// </summary>
    static float OpinionBetween(int holder, int target) =>
        (uint)target < maxPlayer && Main.chcc[holder] is { } character ? character.reputation[target] : 0;

    /// <summary>Names character <paramref name="other"/> with an opinion, or says that there is nobody to name.</summary>
    static string OpinionLine(string label, int other, float opinion, bool liking, string spanishValueLabel = ")Eval:") =>
        (liking ? opinion > NotableLiking : opinion < NotableDislike)
            ? $"{label}{getName(other)}(#{other + 1}{Trio(")評価:", ")评分:", spanishValueLabel)}{Tenths(opinion)}\n"
            : $"{label}{Pair("特になし", "none")}\n";

    /// <summary>
    /// Numbers shown to the player start at 1 while no starts at 0, so character 0 reads "#1". A
    /// kind without an arm adds no line.
    /// </summary>
    string RoleLine()
    {
        int classNo = getMyClassNo(no);
        bool leads = main.leaders.AsSpan((int)Club.Tennis..(int)Club.Basketball).Contains(no);
        return type switch
        {
            CharacterKind.Student =>
                Trio($"学籍番号#{no + 1} クラス:{classNo}組", $"#{no + 1} 班 {classNo}", $"#{no + 1} Class {classNo}")
                + ClubText() + (leads ? Trio("(部長)", "(部长)", "(Leader)") : "") + "\n",
            CharacterKind.Teacher => Trio($"教師 担任:{classNo}組\n", $"教师班{classNo}\n", $"Maestro class{classNo}\n"),
            CharacterKind.Clerk => Trio("事務員\n", "店员\n", "Clerk\n"),
            CharacterKind.Principal => Trio("校長\n", "最重要的\n", "Principal\n"),
            CharacterKind.Nurse => Trio("養護教諭\n", "护士\n", "Nurse\n"),
            _ => "",
        };
    }

    /// <summary>
    /// Each text starts with a space because it continues the student's line after the class
    /// number. Council posts are values of Club as well, so a student shows either a club or a
    /// post.
    /// </summary>
    string ClubText() => clubNo switch
    {
        Club.None => Trio(" 部活：なし", " 俱乐部：无", " Club:none"),
        Club.Tennis => Trio(" 部活：テニス部", " 俱乐部：网球", " Club:Tennis"),
        Club.Swimming => Trio(" 部活：水泳部", " 俱乐部：游泳", " Club:Swimming"),
        Club.Game => Trio(" 部活：ゲーム部", " 俱乐部：游戏", " Club:Game"),
        Club.Karate => Trio(" 部活：空手部", " 俱乐部：空手道", " Club:Karate"),
        Club.Basketball => Trio(" 部活：バスケ部", " 俱乐部：巴斯克", " Club:Baske"),
        Club.President => Trio(" 生徒会長", " 学生会主席", " Presidente"),
        Club.Secretary => Trio(" 生徒会書記", " 秘书", " Secretaria"),
        Club.Treasurer => Trio(" 生徒会会計", " 财务主管", " Tesorero"),
        Club.SafetyCommittee => Trio(" 安全風紀委員", " 安全风纪委员", " comite de seguridad"),
        _ => "",
    };

    /// <summary>
    /// Money is held in yen. The cast to float comes before the division so that the tenths
    /// survive: 1250 yen reads "$12.5", where whole-number division would give 12. GP is read from
    /// main.mis1, not from the character, and so is shown for the player only. Without a lover the
    /// last line is left out.
    /// </summary>
    string ConditionLines() =>
        $"{Trio("知性:", "智力:", "Inteligencia:")}{Tenths(inteli)} {Trio("体力:", "体力:", "Poder:")}{Tenths(power)} "
        + $"H.P:{Whole(hp)}/{Whole(hpMax)}\n"
        + $"{Trio("空腹:", "饥饿度:", "Hambre:")}{Tenths(hungry)} {Trio("トイレ:", "Pee:", "Pipí:")}{Tenths(urine)} "
        + $"O2:{Tenths(o2)}{Trio("\n", "\n", "\n ")}"
        + Pair($"{money}円 ", $"${Tenths((float)money / Main.YenPerDollar)} ") + (IsPlayer ? $"{main.mis1.GP}GP " : "")
        + $"{Trio("感情:", "感情:", "Emotion:")}{Tenths(emotion)}\n"
        + (lover == Nobody ? "" : $"{Trio("恋人:", "恋人:", "Lover:")}{getName(lover)}(#{lover + 1})\n");

    /// <summary>
    /// The order of arguments to OpinionBetween gives the direction: with no first it is this
    /// character's opinion of the other, with no second it is the other's opinion of this
    /// character.
    /// </summary>
    string OpinionLines()
    {
        // Read ahead of the lines because it also picks the Japanese label. At -6 the label says
        // "一番" and the character is named; at -3 the plainer label is followed by "特になし".
        float worst = OpinionBetween(HatedMaxNo, no);
        string dislikedBy = Trio(worst < NotableDislike ? "一番嫌われている人:" : "嫌われている人:", "最令人讨厌的:", "el que más odiado:");
        return OpinionLine(Trio("好きな相手:", "最喜欢的:", "el que mas gusta:"), LoveMaxNo, OpinionBetween(no, LoveMaxNo), liking: true)
            + OpinionLine(Trio("嫌いな相手:", "最讨厌的:", "el mas odia:"), HateMaxNo, OpinionBetween(no, HateMaxNo), liking: false)
            + OpinionLine(
                Trio("好かれている人:", "最令人喜欢的:", "el que más gustado:"), LovedMaxNo, OpinionBetween(LovedMaxNo, no), liking: true)
            + OpinionLine(dislikedBy, HatedMaxNo, worst, liking: false, spanishValueLabel: ")评分:")
            + $"{Trio("総合評価:", "总计评分:", "总评分:")}{Tenths(TotalEval)}{Pair(" 平均評価", " 平均评分")}{Tenths(AVGEval)}\n";
    }

    /// <summary>
    /// The rating is the shown character's opinion of the player, not the reverse.
    /// </summary>
    string RegardLine(float distance) =>
        $"{Pair("あなたへの評価:", "你的评分:")}{Tenths(reputation[playerNo])} {Pair("距離:", "距离:")}{Tenths(distance)}\n";
}
