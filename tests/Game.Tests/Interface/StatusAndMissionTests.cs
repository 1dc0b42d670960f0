/*
 * Checks the texts that report on the school and the player, and the missions with their rewards.
 * The first tests set game state by hand, ask Manager or the player to rebuild a text, and compare
 * it in several languages. The mission tests follow a mission from earned, through waiting for its
 * reward, to paid by the principal; MeetThePrincipal stages that meeting. They also restart from a
 * saved folder and earn missions through real deeds on a staged school. The state is static, so
 * later checks in a test build on what earlier ones set.
 */
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public class StatusAndMissionTests
{
    /// <summary>
    /// 11, 12, 13 and 111 take "th" although their last digits would give st, nd and rd; 21, 22 and
    /// 23 follow the last digit.
    /// </summary>
    [Fact]
    public void OrdinalsAreEnglish() => Assert.Equal(
        "1st 2nd 3rd 4th 11th 12th 13th 21st 22nd 23rd 111th",
        string.Join(' ', new[] { 1, 2, 3, 4, 11, 12, 13, 21, 22, 23, 111 }.Select(Main.numberName)));

    [Fact]
    public void TheStatusLineFollowsPhaseLanguageAndCastAndChoosesTheMusic()
    {
        using var game = Play(new() { Language = SystemLanguage.Japanese });
        Assert.Equal("1day(月) 授業中 #1 08:15\n生徒48 教9 警2 ", Status(st.gotoClassRoom, 8, 15, step: 2));
        Assert.Contains(" 朝 06:30", Status(st.none, 6, 30, step: 0));
        Assert.Contains(" 昼休み ", Status(st.freetime, 11, 45, step: 5));

        (Main.English, Main.Spanish, Manager.day, Person(9).isDead, Person(10).type) = (true, true, 20, true, CharacterKind.TurnedHuman);
        Person(50).state = st.gotoCapture;
        // Day 20 reads 21st, as days count from 0. Person 9 is dead and Person 10 has turned, so
        // 48 students become 46 with one zombie. With English and Spanish both set, the phase is
        // in Spanish.
        Assert.Equal("21st day(周一) despues de clases 18:10\n学生46 教师9 警察2 僵尸1", Status(st.afterSchool, 18, 10, step: 9));
        Assert.Equal(MusicMode.Pursuit, Manager.BGMmode);

        (Main.vr, Manager.isZombie) = (1, true);
        // Tuple members are evaluated left to right, so Status runs before BGMmode is read. With
        // vr at 1 the line is blank but the music is still chosen, and a zombie goes before the
        // capture still under way from Person 50.
        Assert.Equal(("", MusicMode.ZombieNear), (Status(st.freetime, 9, 0, step: 3), Manager.BGMmode));

        static string Status(st phase, int hour, int minute, int step)
        {
            (Manager.state, Manager.datetime, Manager.timeSchedule) = (phase, TimeOfDay.At(hour, minute), step);
            // This one call rebuilds the line and chooses BGMmode, both from the three values set
            // just before.
            Manager.updateStatusText();
            return Manager.StatusText.Text;
        }
    }

    [Fact]
    public void AProfileTellsWhatItsKindHasToTell()
    {
        using var game = Play(new() { Language = SystemLanguage.Japanese });
        // (?s) lets the dot cross line breaks and the final $ pins the end. Index 2 is shown as
        // student #3.
        Assert.Matches("(?s)の情報\n\n学籍番号#3 クラス:1組 部活：なし\n.*1000円 50GP .*平均評価[-.0-9]+\n\n累計ゾンビ撃退数:0\n暗殺成功数:0$", Profile(2));
        Assert.Contains("の情報\n\n知性:", Profile(RosterLayout.FirstPoliceNo));

        (Main.English, Main.Spanish) = (true, true);
        (Person(9).money, Person(9).LoveMaxNo, Person(9).reputation[4]) = (550, 4, 42);
        (Person(9).HatedMaxNo, Person(5).reputation[9]) = (5, -6);
        string profile = Profile(9);
        // 550 in money shows as $5.5.
        Assert.Contains("\n $5.5 Emotion:", profile);
        // LoveMaxNo 4 is shown as #5, with the 42 set in reputation[4]. The -6 belongs to Person
        // 5's opinion of Person 9 and so appears in the other direction, under #6.
        Assert.Contains($"el que mas gusta:{Character.getName(4)}(#5)Eval:42.0\nel mas odia:none\n", profile);
        Assert.Matches("(?s)\\(#6\\)评分:-6.0\n.*距离:[.0-9]+\nstate:\\w+$", profile);
        Person(10).isDead = true;
        // Asking about a dead character leaves the text of the last profile in place.
        Assert.Equal(profile, Profile(10));

        static string Profile(int no)
        {
            ThePlayer.information(no);
            return TextAt("Game/Text");
        }
    }

    [Fact]
    public void EachMissionIsPaidOnceByThePrincipalAndStaysPaid()
    {
        using var folder = new TempFolder();
        MissionNo[] all = Enum.GetValues<MissionNo>();
        using (var game = Play(new() { DataFolder = folder.Path }))
        {
            Main.Auto = true;
            Manager.SetMissionComplete(MissionNo.Kiss);
            Main.Auto = false;
            // A mission completed while Auto is on does not count.
            Assert.DoesNotContain(MissionState.RewardWaiting, Manager.mis1.locked);

            // Every mission is completed twice, first in reverse order, so neither order nor
            // repetition may change what is paid.
            Array.ForEach([.. all.Reverse(), .. all], Manager.SetMissionComplete);
            Assert.Equal("#6. 偷别人的糖果 [可领取] 奖励:$10 10GP", Manager.mission[5].Text);
            MeetThePrincipal(game);
            int money = ThePlayer.money;
            game.Press(PadButton.A);
            // One press pays one mission: 500, for index 0, although the others are waiting too.
            Assert.Equal((money + 500, MissionState.RewardTaken), (ThePlayer.money, Manager.mis1.locked[0]));

            Array.ForEach([.. all, .. all], _ => Manager.GetMissionReward());
            // Twice as many requests as missions, so the surplus ones pay nothing. money was read
            // before the button press, so 33,500 includes the first 500; GP goes from 50 to 380.
            Assert.Equal((money + 33_500, 50 + 330), (ThePlayer.money, Manager.mis1.GP));
        }
        using (var game = Play(new() { DataFolder = folder.Path, Language = SystemLanguage.Japanese }))
        {
            Array.ForEach(all, Manager.SetMissionComplete);
            Manager.GetMissionReward();
            game.Click(HudButton.Missions);
            // The new game starts at 1000 money but keeps the 380 GP and the taken states, so
            // completing everything again pays nothing.
            Assert.Equal((1000, 380), (ThePlayer.money, Manager.mis1.GP));
            Assert.Equal(("#6. 誰かのお菓子を盗む [報酬受取済] 報酬:1000円 10GP", "[not equip]"), (Manager.mission[5].Text, Manager.mission[20].Text));
        }
    }

    /// <summary>The offer stands beside the principal with nothing to collect; then its key says so, and pays nothing.</summary>
    [Theory]
    [InlineData(SystemLanguage.English, "还没有可领取的奖励")]
    [InlineData(SystemLanguage.Japanese, "受け取れる報酬はまだありません")]
    [InlineData(SystemLanguage.Spanish, "Todavía no hay ninguna recompensa que cobrar")]
    public void AskingThePrincipalWithNothingToCollectSaysSo(SystemLanguage language, string answer)
    {
        using var game = Play(new() { Language = language });
        MeetThePrincipal(game, language == SystemLanguage.Japanese ? "ミッション報酬受け取り" : language == SystemLanguage.Spanish ? "Cobrar" : "获得任务奖励");
        int money = ThePlayer.money;
        game.Press(Key.E);
        // The key has to answer in the language in use and leave the money as it was.
        Assert.Equal((answer, money), (ThePlayer.gameMessage!.Text, ThePlayer.money));
    }

    /// <summary>In a break the principal sits at his desk; Travel lands the player beside it, where the reward is offered.</summary>
    [Fact]
    public void TravelToTheStaffRoomInABreakLandsWhereThePrincipalPaysTheReward()
    {
        using var game = StartQuietDay();
        game.PlayUntil(9, 40);
        // The null-conditional is needed because the cast list can hold empty places.
        Character principal = Main.chcc.First(one => one?.type == CharacterKind.Principal)!;
        game.Until(() => principal.isSitdown, within: 10 * TimeOfDay.Minute, "the principal sits at her desk");
        Manager.SetMissionComplete(MissionNo.Praise);
        int money = ThePlayer.money;

        game.Click(HudButton.Travel);
        game.Click(TravelButton.StaffRoom);
        // The offer may show in either of the two action texts, depending on what else is within
        // reach.
        game.Until(() => TextAt("Game/ActionText (1)").Contains("获得任务奖励") || TextAt("Game/ActionText").Contains("获得任务奖励"), within: 2);
        game.Press(PadButton.A);
        Assert.Equal((money + 500, MissionState.RewardTaken), (ThePlayer.money, Manager.mis1.locked[(int)MissionNo.Praise]));
    }

    /// <summary>The other missions are earned in the tests of the actions that earn them.</summary>
    [Fact]
    public void StudyKissesCuresAndLongTalliesEarnTheirMissions()
    {
        using var game = Stagecraft.StillSchool();
        Stagecraft.Enter(RosterLayout.playerNo, 0);
        (Character partner, Character lover) = (Stagecraft.Enter(10, 0.8f), Stagecraft.Enter(11, 0, 4));
        (ThePlayer.reputation[10], partner.reputation[ThePlayer.no], lover.lover) = (300, 300, ThePlayer.no);
        game.Seconds(1);
        // Both reputations of 300 prepare the kiss with Person 10, and Person 11, whose lover is
        // the player, stands by, so one kiss earns both missions.
        Earns(() => game.PlayOut(ThePlayer.kiss(10)), MissionNo.Kiss, MissionNo.KissBeforeLover);

        // One short of 30, so a single strike earns the first, fifth and thirtieth kill together.
        Main.humanKillerCount = 29;
        Earns(() => Strike(Person(20)), MissionNo.KillUnseen, MissionNo.Kill5Unseen, MissionNo.Kill30Unseen);
        Character.makeZombie(21);
        Earns(() => Character.RestoreZombie(21), MissionNo.CureClassmate);
        // 199 kills plus one make 200, which also passes the marks for 1 and 100.
        ThePlayer.zombieKillCount = 199;
        Earns(() => Strike(Manager.spawn(CharacterKind.Zombie)), MissionNo.KillZombie, MissionNo.Kill100Zombies, MissionNo.Kill200Zombies);

        game.Click(TravelButton.OwnSeat);
        (ThePlayer.inteli, Manager.state) = (95, st.gotoClassRoom);
        // She sits at her own seat during a lesson with inteli at 95; ending the lesson through
        // FreeTime has to earn both attendance and the 100.
        Earns(Manager.FreeTime, MissionNo.AttendLesson, MissionNo.Intelligence100);

        void Earns(Action deed, params MissionNo[] missions)
        {
            // None may be achieved beforehand, or the deed would prove nothing. Afterwards all of
            // them have to come within 6 seconds.
            Assert.DoesNotContain(missions, Stagecraft.IsAchieved);
            deed();
            game.Until(() => missions.All(Stagecraft.IsAchieved), within: 6);
        }

        void Strike(Character victim)
        {
            game.Frames(2);
            victim.timer3 = -1;
            victim.getDamage2(ThePlayer.no, "Head", victim.Position, Vector3.UnitZ, 1, 1000);
        }
    }

    static void MeetThePrincipal(GameSession game, string offer = "获得任务奖励")
    {
        SceneObject desk = Main.getMyDesk(RosterLayout.PrincipalNo)!;
        // The routines are stopped before the principal is moved, so that none of them walks the
        // principal away from the desk again. Waiting for the offer's text makes sure that the
        // next key press is taken as asking for the reward.
        Person(RosterLayout.PrincipalNo).StopAllRoutines();
        Person(RosterLayout.PrincipalNo).Position = desk.Position;
        ThePlayer.Position = desk.Position + desk.Right;
        game.Until(() => TextAt("Game/ActionText (1)").Contains(offer) || TextAt("Game/ActionText").Contains(offer), within: 2);
    }
}
