/*
 * Turns a character number into the names to display, then writes the name and post into the tag
 * over its head. The lookups are switches whose first match wins, so a mask, a name from the
 * profile or a special role answers before the ordinary tables. The tag is text written once per
 * call: a new mask, type or chosen name shows there only after UpdateStatusName runs again.
 */
namespace Homeroom.Game;

// The names shown in the world and on the HUD, and the name tag.
public sealed partial class Character
{
    /// <summary>The boys' given names.</summary>
    static readonly Dictionary<int, (string Japanese, string SecondSet)> fixedGivenNames = new()
    {
        [7] = ("そら", "空"),
        [14] = ("あさと", "爱思"),
        [22] = ("きょうた", "米特"),
        [30] = ("けいや", "小雅"),
        [34] = ("はやと", "纳斯"),
        [36] = ("だいき", "黛比"),
        [40] = ("よしき", "妮娜"),
        [45] = ("りん", "瑞克"),
    };

    /// <summary>Positions in the tables of family and given names.</summary>
    public int fname, lname;

    /// <summary>The name tag and its outline copy.</summary>
    public TextView? StatusText, StatusTextOutline;

    static string Unknown => Pair("不明", "Unknown");

    /// <summary>
    /// For the full name a mask hides whoever wears it, but the separate names and the tag go blank
    /// only for the player. A masked student's tag therefore still gives class and number after the
    /// unknown name.
    /// </summary>
    bool IsMasked => holdItem2.Exists() && holdItem2.Name == "Anbumask";

    /// <summary>The name that the player has chosen for itself or for its partner.</summary>
    string? ProfileName => ThePlayer.lover == no && main.env1.loverName != "" ? main.env1.loverName
        : IsPlayer && main.env1.userName != "" ? main.env1.userName
        : null;

    /// <summary>
    /// The order matters: a masked player with a chosen name is still unknown, and a chosen name
    /// beats the role names below it. A null ProfileName fails its pattern and falls through.
    /// </summary>
    public static string getName(int no2) => Main.chcc[no2] switch
    {
        null => "",
        { IsMasked: true } => Unknown,
        { ProfileName: { } chosen } => chosen,
        { type: CharacterKind.Police } => "鲁扎芙",
        { type: CharacterKind.Maid } => "薇迪尔",
        { IsPlayer: true, IsBoy: true } => Pair("伊藤 さとし", "伊藤"),
        _ => Main.JoinName(getFname(no2), getLname(no2)),
    };

    /// <summary>The given name.</summary>
    public static string getLname(int no2) => Main.chcc[no2] switch
    {
        null => "",
        { IsPlayer: true, IsMasked: true } => Unknown,
        { ProfileName: { } chosen } => chosen,
        { IsPlayer: true, IsBoy: true } => Pair("さとし", "千山"),
        _ when fixedGivenNames.TryGetValue(no2, out var name) => Pair(name.Japanese, name.SecondSet),
        var character => Pair(Main.lnames, Main.lnamesE)[character.lname],
    };

    /// <summary>The family name.</summary>
    public static string getFname(int no2) => Main.chcc[no2] switch
    {
        { IsPlayer: true, IsMasked: true } => Unknown,
        { ProfileName: { } chosen } => chosen,
        { IsPlayer: true, IsBoy: true } => "伊藤",
        _ => Main.getFname(no2),
    };

    /// <summary>
    /// An empty slot is passed over. The word handed on appears only in the tag's last arm.
    /// </summary>
    public static void UpdateStatusName(int no2) => Main.chcc[no2]?.WriteNameTag(crowd: "人群");

    public void UpdateStatusName() => WriteNameTag(crowd: "crowd");

    void BindNameTag()
    {
        // Found views are kept. While there is no balloon root both stay null, so the write below
        // does nothing and a later call searches again.
        StatusText ??= Baloon?.FindNamed("StatusText")?.Get<TextView>();
        StatusTextOutline ??= Baloon?.FindNamed("StatusTextOutline")?.Get<TextView>();
        UpdateStatusName();
    }

    void WriteNameTag(string crowd)
    {
        if (StatusText == null)
            return;
        (string name, int classNo) = (getName(no), getMyClassNo(no));
        // The first arm ignores the type, so it must stay above the others. Numbers count from 0
        // but are shown from 1: no 13 reads #14. The range arm relies on the order of the
        // CharacterKind values.
        StatusText.Text = type switch
        {
            _ when IsPlayer && IsMasked => Unknown,
            CharacterKind.Student => name + Pair($"({classNo}組#{no + 1})", $"\n(班{classNo} #{no + 1})"),
            CharacterKind.Teacher => name + Pair($"({classNo}組担任)", $"\n(班{classNo} 老师)"),
            CharacterKind.Clerk => name + Pair("(事務)", "\n(店员)"),
            CharacterKind.Principal => name + Pair("(校長)", "\n(最重要的)"),
            CharacterKind.Nurse => name + Pair("(養護)", "\n(护士)"),
            CharacterKind.Police => Pair("Ruzavu", "鲁扎芙"),
            CharacterKind.Maid => Pair("Vedir", "薇迪尔"),
            CharacterKind.Zombie => Pair("ゾンビ", "Zombie"),
            >= CharacterKind.TurnedHuman and <= CharacterKind.TurnedMaid => name + Pair("(ゾンビ)", "\n(僵尸)"),
            _ => name + Pair("(モブ)", $"\n({crowd})"),
        };
        StatusTextOutline?.Text = StatusText.Text;
    }
}
