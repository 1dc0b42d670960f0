using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

/// <summary>Walkers steer round each other, and those who stand give way, so that no two bodies stand in one place.</summary>
public sealed class CrowdTests
{
    /// <summary>
    /// On the way to school nobody stands in anybody; nor, at the first lesson, do those who arrive at one place, as the members of a
    /// club do, each at a goal of its own near the others'.
    /// </summary>
    [Fact]
    public void NobodyStandsInAnybodyOnTheWayToSchoolNorWhereTheyArrive()
    {
        using GameSession game = StartQuietDay();
        var watch = new CrowdWatch();
        var scan = new OverlapScan();
        game.Until(() =>
        {
            if (Manager.datetime < TimeOfDay.FirstLesson)
                watch.Look();
            else
                scan.Look();
            return Manager.datetime >= TimeOfDay.At(8, 20);
        }, within: TimeOfDay.Hour + 20 * TimeOfDay.Minute);
        Assert.True(watch is { Worst: <= 2, Average: < 0.1 }, watch.ToString());
        string[] arrived = [.. scan.Kinds.Where(kind => kind.Name.StartsWith("standing") && kind.Name.Contains("/ standing"))
            .Select(kind => kind.ToString())];
        Assert.True(arrived.Length == 0, string.Join("; ", arrived));
    }

    /// <summary>
    /// Those who sit are walked round as those who stand: one who walks along a bench in the station square, where the paths cross its
    /// seat, keeps out of the knees of one who sits there, and gets by.
    /// </summary>
    [Fact]
    public void NobodyWalksThroughTheKneesOfOneWhoSits()
    {
        using var stage = new Rehearsal(SystemLanguage.Japanese);
        var seat = new Vector3(-124, 0, -21.2f);
        Character sitter = stage.SeatAt(10, seat, yaw: 180);
        Navigation.Sample(new Vector3(-126.5f, 0, -21.35f), 1, out Vector3 from);
        Character walker = stage.Call(12, from);
        walker.SendTo(new Vector3(-121.5f, 0, -21.35f), speed: 1.6f);
        int frames = 0, inside = 0;
        stage.Game.TryUntil(() =>
        {
            frames++;
            if (OverlapScan.AreInEachOther(walker, sitter))
                inside++;
            return walker.isGoal;
        }, within: 20);
        Assert.True(walker.isGoal, $"the walker never got by, at {walker.Position}");
        Assert.True(inside == 0, $"the walker was in the sitter's knees for {inside} of {frames} frames");
        Assert.True(sitter.isSitdown && sitter.Position.DistanceTo(seat) < 0.05f, $"the sitter was moved to {sitter.Position}");
    }

    /// <summary>
    /// The player keeps out of the knees of one who sits on a bench in the station square, whether she runs along the bench, where
    /// the paths cross its seat, or straight at the sitter: the seat stops her at its edge, and the knees before it stop her too.
    /// </summary>
    [Theory]
    [InlineData(-126.5f, -21.35f, -121.5f, -21.35f)]
    [InlineData(-124f, -23.5f, -124f, -21.2f)]
    public void ThePlayerKeepsOutOfTheKneesOfOneWhoSits(float fromX, float fromZ, float towardsX, float towardsZ)
    {
        using var stage = new Rehearsal(SystemLanguage.Japanese);
        var seat = new Vector3(-124, 0, -21.2f);
        Character sitter = stage.SeatAt(10, seat, yaw: 180);
        Navigation.Sample(new Vector3(fromX, 0, fromZ), 1, out Vector3 from);
        var towards = new Vector3(towardsX, 0, towardsZ);
        stage.Game.DropPlayerAt(from, Quaternion.Looking((towards - from).Flat).Angles.Y);
        int frames = 0, inside = 0;
        stage.Game.SteerTo(towards, near: 0.1f, within: 4, () =>
        {
            frames++;
            if (OverlapScan.AreInEachOther(ThePlayer, sitter))
                inside++;
        });
        Assert.True(inside == 0, $"the player was in the knees for {inside} of {frames} frames, and stopped at {ThePlayer.Position}");
        Assert.True(sitter.isSitdown && sitter.Position.DistanceTo(seat) < 0.05f, $"the sitter was moved to {sitter.Position}");
    }

    /// <summary>
    /// Moments of whole days at which two bodies were once in one place: a café guest slid into her chair through the maid who stood
    /// beside it; one sat down in another who stood beside its chair; one who talked at the head of a flight, making way for those who
    /// came up, walked out level from the landing over the steps, where a walker came up under her feet; two who held each other up
    /// where the ways cross at the end of the landing's railing walked through each other, as did a walker and one who talked there,
    /// and one who followed a maid who made way; two who crossed at the head of the upper flight slid into each other as each kept
    /// clear of where the other had stood, and two runners grazed each other so; a café maid was caught between a table and a guest
    /// who sat down; one sat down at a desk just as a classmate who ran to another passed beside it, and one sat down in an upstairs
    /// classroom in free time just before a walker who was coming up. Two who swam after one ball in the pool both stepped onto it in
    /// one frame; one put on her place in the gym's lines as a walker crossed it, and a walker on the stairs put on the corner of
    /// his way as another ran past it; a café guest, still held by the maid who stood in her way and could not step aside, slid
    /// into her chair through her, and another past a maid who waited by her chair where no way led round from behind it.
    /// </summary>
    [Theory]
    [InlineData(1, 7, 17)]
    [InlineData(5, 7, 22)]
    [InlineData(3, 15, 16)]
    [InlineData(8, 8, 34)]
    [InlineData(2, 15, 29)]
    [InlineData(6, 9, 34)]
    [InlineData(6, 10, 46)]
    [InlineData(7, 12, 35)]
    [InlineData(1, 10, 58)]
    [InlineData(5, 9, 45)]
    [InlineData(4, 13, 0)]
    [InlineData(10, 9, 31)]
    [InlineData(2, 10, 19)]
    [InlineData(3, 9, 59)]
    [InlineData(11, 9, 2)]
    [InlineData(12, 10, 43)]
    [InlineData(12, 8, 36)]
    public void WhereTwoBodiesOnceMetInADayNobodyStandsInAnybody(int seed, int hour, int minute)
    {
        using GameSession game = StartQuietDay(seed);
        game.Until(() => Manager.datetime >= TimeOfDay.At(hour, minute), within: TimeOfDay.Midnight);
        var scan = new OverlapScan();
        game.Until(() =>
        {
            scan.Look();
            return Manager.datetime >= TimeOfDay.At(hour, minute + 4);
        }, within: TimeOfDay.Hour);
        string[] kinds = [.. scan.Kinds.Select(kind => kind.ToString())];
        Assert.True(kinds.Length == 0, string.Join("; ", kinds));
    }

    /// <summary>
    /// Lunch by the travel panel, and on to the school shop: the class comes running to the counter, where those who came first stand
    /// pressed together against it. One who runs up behind them and cannot reach the counter stops short of them and finds room,
    /// rather than, held up long enough, walking through one who stands there.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(21)]
    public void AtLunchNobodyRunsIntoThoseAtTheShopCounter(int seed)
    {
        using GameSession game = Play(new() { Seed = seed });
        game.Press(Key.T);
        game.Click(TravelButton.Lunch);
        game.Click(TravelButton.Shop);
        var scan = new OverlapScan();
        game.Until(() =>
        {
            scan.Look();
            return Manager.datetime >= TimeOfDay.At(11, 40);
        }, within: TimeOfDay.Hour);
        string[] kinds = [.. scan.Kinds.Select(kind => kind.ToString())];
        Assert.True(kinds.Length == 0, string.Join("; ", kinds));
    }

    /// <summary>
    /// A new day sets the commuters down at the ways into town, and the maids and police at their station, each on a place of its own.
    /// </summary>
    [Fact]
    public void ADayBeginsWithEverybodyOnAPlaceOfTheirOwn()
    {
        using GameSession game = StartQuietDay();
        Character[] present = [.. Main.chcc.Where(one => one is { IsInPlay: true } && one.Object.Parent == null)];
        List<string> pairs = [];
        for (int i = 0; i < present.Length; i++)
        {
            for (int j = i + 1; j < present.Length; j++)
            {
                Vector3 apart = present[i].Position - present[j].Position;
                if (MathF.Abs(apart.Y) < 1 && apart.Flat.Length() < 0.45f)
                    pairs.Add($"#{present[i].no}/#{present[j].no} {apart.Flat.Length():0.00} m apart at {present[i].Position}");
            }
        }
        Assert.True(pairs.Count == 0, string.Join("; ", pairs));
    }
}
