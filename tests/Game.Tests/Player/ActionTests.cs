/*
 * Plays scripted button presses against a running game and checks the hints, the speech and the
 * state they leave. Test methods pass Perform a list of plays, or a single lambda, with a
 * language, an edition and sometimes a body. Perform builds one Rehearsal, clears it before each
 * play and gathers the failures, so that one assertion reports them together at the end. The plays
 * reach that session through the stage field, so nothing may read stage or Game before Perform has
 * set it. xUnit makes a new instance for each test case and disposes of it afterwards, which ends
 * the session.
 */
using System.Runtime.CompilerServices;
using Homeroom.Content.Things;
using static Homeroom.Game.PlatformManager;
using static Homeroom.Harness.RealGame;
using static Homeroom.Platform.PadButton;

namespace Homeroom.Game.Tests;

/// <summary>Scripted plays of the context actions. A table shares one session; each play starts in the yard with empty hands.</summary>
public sealed partial class ActionTests : IDisposable
{
    /// <summary>
    /// Null until Perform assigns it, and still null if the Rehearsal constructor throws, which is
    /// why Dispose asks before it calls.
    /// </summary>
    Rehearsal stage = null!;

    GameSession Game => stage.Game;

    static Character Me => ThePlayer;

    /// <summary>
    /// Each body comes up once and each language twice, so a theory runs four sessions instead of
    /// one for each of the eight combinations.
    /// </summary>
    public static TheoryData<SystemLanguage, PlayerBody> Casts => new()
    {
        { SystemLanguage.Japanese, PlayerBody.Girl },
        { SystemLanguage.English, PlayerBody.Boy },
        { SystemLanguage.English, PlayerBody.Maid },
        { SystemLanguage.Japanese, PlayerBody.Officer },
    };

    [Theory]
    [MemberData(nameof(Casts))]
    public void ThingsAreTakenUsedAndLetGoOf(SystemLanguage language, PlayerBody body) => Perform(language, GameVersion.Uncensored, body,
        PickUpStoreSwapAndDrop, ThrowAndRoll, EatAndDrink, InterruptedMeal, Steal, FillSyringe, PushTrolley, LooseChair, SkisAndVault,
        FireAndReload, VendingMachine, SchoolShop, TownShop, CafeCounter, PoisonedMeal);

    [Theory]
    [MemberData(nameof(Casts))]
    public void PeopleAnswerTheMenus(SystemLanguage language, PlayerBody body) => Perform(language, GameVersion.Uncensored, body,
        PraiseInsultAndSkip, Gifts, SellFood, JoinAndLeaveClub, Courtship, CallMenu, Information, Piggyback, PullAlong, ServeInCafe);

    [Theory]
    [MemberData(nameof(Casts))]
    public void PlacesDoTheirOneThing(SystemLanguage language, PlayerBody body) => Perform(language, GameVersion.Uncensored, body,
        Poses, Locker, Wardrobe, Infirmary, MissionReward, Balls, OwnChair, FreeSeat, Sofas, Beds, Baths, Toilets, Doors, Bus, Incinerator,
        TakeOff);

    [Theory]
    [MemberData(nameof(Casts))]
    public void AttacksLandAndBodiesAreMoved(SystemLanguage language, PlayerBody body) => Perform(language, GameVersion.Uncensored, body,
        Kicks, Swing, StabDragAndThrow, Burn, Inject, Cure, SellZombie, BodyOnTheBus, ReloadForClassmate, ZombieTrap);

    [Fact]
    public void ABodyInTowTravelsAlongAndBurnsInTheIncinerator() => Perform(SystemLanguage.Japanese, GameVersion.Uncensored, Cremation);

    [Theory]
    [InlineData(SystemLanguage.Japanese)]
    [InlineData(SystemLanguage.English)]
    public void TheCensoredEditionLacksOnlyTheRButton(SystemLanguage language) => Perform(language, GameVersion.Censored,
        WithoutR, Poses, PosesOnTheIPhone, PraiseInsultAndSkip, Gifts, CallMenu, Information, Piggyback, Wardrobe, Infirmary, OwnChair,
        Sofas, Doors, Bus, TakeOff, ThrowAndRoll, Steal, FillSyringe, SkisAndVault, SchoolShop, FireAndReload, ServeInCafe);

    [Fact]
    public void OneActionLeavesNothingBehindForTheNext() => Perform(SystemLanguage.Japanese, GameVersion.Uncensored,
        GunThrownAtTheSky, TalkAcrossADesk, OffTheBusInTow, BoardToBus, CrouchToScooter, StoppedVault);

    [Fact]
    public void SpanishHasItsOwnMenus() => Perform(SystemLanguage.Spanish, GameVersion.Uncensored, SpanishHints);

    [Fact]
    public void HintsThatStayTheSameAreNotMadeAgain() => Perform(SystemLanguage.English, GameVersion.Uncensored, () =>
    {
        stage.Hand("foods/Cake");
        stage.Call(0);
        stage.Press(A);
        (string? menu, string? legend) = (Me.ActionText1?.Text, Me.ActionStatic?.Text);
        Game.Frames(30);
        // Same compares references, so a hint rebuilt with equal text in those 30 frames fails
        // here, where Equal would pass.
        Assert.Same(menu, Me.ActionText1?.Text);
        Assert.Same(legend, Me.ActionStatic?.Text);
    });

    [Fact]
    public void MashingTheButtonsLeavesNothingStuckOnTheBody() => Perform(SystemLanguage.Japanese, GameVersion.Uncensored, () =>
    {
        // The fixed seed repeats the same choices in each run, so the turn named in a failure can
        // be reached again.
        var random = new Random(4);
        string[] paths =
            ["foods/Cake", "foods/Cola", "Bat", "Knife", "Pistol", "cart", "chair", "Ski", "lowball", "bag", "shield", "syringe"];
        // Repeats are weights: A is drawn four times in ten and ClickedR twice, the others once
        // each.
        PadButton[] buttons = [A, A, A, A, B, X, Y, L, ClickedR, ClickedR];
        List<SceneObject> things = [];
        for (int turn = 0; turn < 600 && !Main.isGameOver; turn++)
        {
            if (turn % 15 == 0)
                things.Add(Props.Lay(paths[random.Next(paths.Length)], null, Me.Position + Me.Forward * 0.5f));
            // Turns 20, 60, 100 and so on to 580 call numbers 8 to 22, one person each.
            if (turn % 40 == 20)
                stage.Call(8 + turn / 40);
            // The stick moves only in turns ending in 7, by -1, 0 or 1, and the next turn centres
            // it again.
            Game.LeftStick(0, turn % 10 == 7 ? random.Next(3) - 1 : 0);
            stage.Press(buttons[random.Next(buttons.Length)]);
            Game.Frames(random.Next(20));
            // A thing below the player in the hierarchy must be one she carries or belong to
            // another character nearer above it, as when she carries somebody. Things lying in the
            // cart are left out.
            Assert.All(things.Where(thing => thing.Exists() && thing.IsInside(Me.Object) && thing.Parent?.Name != "cart"),
                thing => Check(Me.Carries(thing) || thing.GetAbove<Character>() != Me, $"{thing} is in no slot, in turn {turn}"));
        }
        // The last press may have begun an action that still freezes the player, so the play ends
        // only when she is free again or the game is over.
        Game.Until(() => !Me.freeze || Main.isGameOver, 20);
    });

    public void Dispose() => stage?.Dispose();

    /// <summary>
    /// Looks for the text anywhere in the hints, so other lines may stand around it.
    /// </summary>
    static void Shows(string japanese, string secondSet) => Assert.Contains(Phrases.Pair(japanese, secondSet), Rehearsal.Hints);

    /// <summary>
    /// A speaker without a bubble gives null here, which fails the assertion like a wrong text.
    /// </summary>
    static void Says(Character speaker, string japanese, string secondSet) =>
        Assert.Contains(Phrases.Pair(japanese, secondSet), speaker.fukidasi?.Text);

    static bool IsAchieved(MissionNo mission) => Manager.mis1.locked[(int)mission] != MissionState.NotAchieved;

    /// <summary>
    /// The message defaults to the source text of the condition, so Check(cake.Exists()) fails with
    /// "cake.Exists()".
    /// </summary>
    static void Check(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "") => Assert.True(condition, what);

    void Perform(SystemLanguage language, GameVersion edition, params Action[] plays) => Perform(language, edition, PlayerBody.Girl, plays);

    /// <summary>Runs all the plays, so that one failure does not hide the next.</summary>
    void Perform(SystemLanguage language, GameVersion edition, PlayerBody body, params Action[] plays)
    {
        stage = new Rehearsal(language, edition, body);
        List<string> failures = [];
        foreach (Action play in plays)
        {
            // Clearing before the play, not after it, also removes what a play that failed halfway
            // left behind.
            stage.Clear();
            if (Record.Exception(play) is not { } failure)
                continue;
            string? line = failure.StackTrace?.Split('\n').FirstOrDefault(frame => frame.Contains($".{play.Method.Name}("))?.Split(':')[^1];
            // Position and hints are read now, before the next Clear changes them.
            failures.Add($"{play.Method.Name}, {line}: {failure.Message}\nAt {Me.Position}, with the hints: {Rehearsal.Hints}");
        }
        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
    }

    void WithoutR()
    {
        SceneObject cake = stage.Hand("foods/Cake");
        stage.Press(A, ClickedR);
        // Only the first text of the pair names (R), yet with either one the press must do
        // nothing: the menu stays open and the cake uneaten.
        Assert.Equal(Phrases.Pair("Item ケーキ\n(B)Cancel (A)落とす (L)投げる (R)食べる", "Item 蛋糕\n(B)取消 (A)丢弃 (L)扔"), Rehearsal.Hints);
        Check(Me is { itemWindow: true, isStateEat: false } && cake.Exists());
        stage.Press(B);

        stage.Hand("Broom");
        stage.Press(A, ClickedR);
        Assert.Equal(Phrases.Pair("Item (B)Cancel (A)落とす\n(L)投げる (R)格納", "物品 (B)取消 (A)丢弃\n(L)扔"), Rehearsal.Hints);
        stage.Press(B);
        // Empties the hands, since a held thing would add itself to the talk menu.
        Me.itemDelete();

        Character leader = stage.Call(Manager.leaders[(int)Club.Tennis]);
        Shows("(A)話す (B)ついてきて\n(R)引っ張る (L)情報\n#", "(A)聊天 (B)跟随\n(L)信息.\n#");
        // ClickedR is tried before the talk and again during it; neither may pull her along or
        // make the player a member of the club.
        stage.Press(ClickedR, A, ClickedR);
        Check(Me is { isDrag2: RosterLayout.Nobody, isCommunicate: true, clubNo: Club.None });
        Assert.Equal(Main.English, Rehearsal.Hints.Contains("(R)"));
        stage.Press(X);

        (leader.sleep, leader.sleepTimer) = (true, 10);
        stage.Press(ClickedR);
        // A sleeper is offered neither talk nor following, so the hints begin with (R) or (L).
        Assert.StartsWith(Phrases.Pair("(R)引っ張る (L)情報\n#", "(L)信息.\n#"), Rehearsal.Hints);
        Assert.Equal(RosterLayout.Nobody, Me.isDrag2);
        leader.sleep = false;
    }

    void SpanishHints()
    {
        Assert.Equal("(B)Agacharse\n(X)Patada\n(Y)Mensaje\n(R)Vuelo\n(L)Info", Me.ActionStatic?.Text);
        stage.Lay("foods/Cake");
        Assert.Equal("(A)Recoger: Pastel", Rehearsal.Hints);
        stage.Press(A);
        stage.Call(0);
        // Only the beginning is compared, as the text goes on after the number. Person 0 is shown
        // as #1.
        Assert.StartsWith("(A)Hablar (B)Sígueme\n(R)Arrastrar (L)Info.\n#1 ", Rehearsal.Hints);
        stage.Press(A);
        Assert.StartsWith("hablando (X)Omitir\n (Y)Alabanza (B)Degradar\n(A)Dar: Pastel (L)Info.\n#1 ", Rehearsal.Hints);
    }
}
