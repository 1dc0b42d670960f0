/*
 * Takes each mission from NotAchieved through RewardWaiting to RewardTaken and keeps its row in
 * the panel in step. SetMissionComplete makes the first move and GetMissionReward the second, both
 * through AdvanceMission. One index serves missions, mis1.locked and the row labels alike, so
 * their order must agree. loadMission has to build the rows before anything here writes to one.
 */
namespace Homeroom.Game;

// Achieving missions, collecting their rewards, and the panel that lists them.
public sealed partial class Main
{
    /// <summary>
    /// Used for display only; amounts stay in yen. Mission texts divide whole numbers, so 550 yen
    /// reads "$5".
    /// </summary>
    public const int YenPerDollar = 100;

    /// <summary>The panel's rows, by <see cref="MissionNo"/>.</summary>
    public readonly List<UiText> mission = [];

    public void loadMission()
    {
        SceneObject list = Widget<UiRect>("Mission/ScrollView/Content").Object;
        // Makes one copy of "Node" per mission, in table order, so that mission[row] belongs to
        // missions[row]. The rows are appended, so a second call would add a second set.
        mission.AddRange(missions.Select(_ => Copies.Of("Node", list).Child("Text")!.Require<UiText>()));
        setMissionLang();
    }

    /// <summary>
    /// Rebuilds each row from the current state and language, so it can be called again whenever
    /// the language changes.
    /// </summary>
    public void setMissionLang()
    {
        Write("Mission/Text", transLang(Pair("達成報酬は職員室で校長より受け取れます", "Get the rewards from the principal in the teacher room")));
        for (int row = 0; row < missions.Length; row++)
            WriteMissionRow(row);
    }

    /// <summary>Nothing that auto mode does counts, and each mission counts once.</summary>
    public void SetMissionComplete(MissionNo no)
    {
        int row = (int)no;
        // IsDefined is tested before the array is read, so an undefined number never becomes an
        // index. Any state but NotAchieved ends the call, which makes repeated reports harmless.
        if (Auto || !Enum.IsDefined(no) || mis1.locked[row] != MissionState.NotAchieved)
            return;
        AdvanceMission(row, MissionState.RewardWaiting);
        string text = missions[row].Text;
        ThePlayer.showMessage(Pair(
            $"#{row + 1}ミッション『{text}』達成\n校長より報酬受け取り可能", $"你达成 #{row + 1} 任务\"{text}\"\n您可以从校长那里获得奖励"));
        ThePlayer.pointText($"#{row + 1}{Pair(" ミッション達成", " Mission Complete")}", Colour.Yellow);
        missionSave();
        envSave();
    }

    /// <summary>The principal pays the first reward that is waiting.</summary>
    public void GetMissionReward()
    {
        // The search stops at missions.Length, so a state beyond the table is not picked. The
        // lowest number is paid first, one mission per call.
        int row = Array.IndexOf(mis1.locked, MissionState.RewardWaiting, 0, missions.Length);
        if (row < 0)
        {
            // The offer stands beside the principal whether or not anything waits; without a word the press would seem lost.
            ThePlayer.showMessage(Pair("受け取れる報酬はまだありません", "还没有可领取的奖励"));
            return;
        }
        AdvanceMission(row, MissionState.RewardTaken);
        Congratulate();
        AnnounceReward(row);
        ThePlayer.money += missions[row].Yen;
        mis1.GP += missions[row].GP;
        // Saved last, once the new state and the added GP are both in mis1.
        missionSave();
    }

    /// <summary>
    /// The player's gesture does not depend on the principal; the rest is skipped when that slot is
    /// empty.
    /// </summary>
    static void Congratulate()
    {
        ThePlayer.anim?.SetTrigger("Joy");
        if (chcc[PrincipalNo] is not { } principal)
            return;
        ThePlayer.LookAtNow(PrincipalNo);
        principal.anim?.SetTrigger("Greet2");
        principal.LookAtNow(playerNo);
        principal.Say("おめでとう", "恭喜");
    }

    void AnnounceReward(int row)
    {
        (string text, int yen, int points) = (missions[row].Text, missions[row].Yen, missions[row].GP);
        ThePlayer.showMessage(Pair(
            $"#{row + 1}ミッション『{text}』\nの達成報酬{yen}円と{points}GPを受け取りました",
            $"你完成 #{row + 1}任务\"{text}\" \n 获得奖励 ${yen / YenPerDollar} 和 {points}GP"));
        ThePlayer.pointText(Pair($"+{yen}円", $"+${yen / YenPerDollar}"), Colour.Yellow);

        // A floating text holds the next one back for a moment.
        ThePlayer.pointTimer = 0;
        ThePlayer.pointText($"+{points}", Colour.Green);
    }

    /// <summary>
    /// The state must be set before the row is written, because WriteMissionRow reads it back for
    /// the tag.
    /// </summary>
    void AdvanceMission(int row, MissionState next)
    {
        playSound(se29);
        mis1.locked[row] = next;
        WriteMissionRow(row);
    }

    void WriteMissionRow(int row)
    {
        Mission entry = missions[row];
        string tag = mis1.locked[row] switch
        {
            MissionState.NotAchieved => Pair(" [未達成]", " [未完成]"),
            MissionState.RewardWaiting => Pair(" [達成:報酬受取可]", " [可领取]"),
            _ => Pair(" [報酬受取済]", " [完成]"),
        };
        string reward = Pair($" 報酬:{entry.Yen}円", $" 奖励:${entry.Yen / YenPerDollar}");
        // A mission with an empty missionE shows only the placeholder, in every language.
        // Otherwise the pieces are translated one by one, which keeps the row number and GP out of
        // the looked-up texts.
        mission[row].Text = entry.missionE == ""
            ? transLang("[not equip]")
            : $"#{row + 1}. {transLang(entry.Text)}{transLang(tag)}{transLang(reward)} {entry.GP}GP";
    }
}
