using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

/// <summary>
/// At a shop's counter the player stands before the one who serves her, across it. From behind her she hides the clerk; the camera
/// goes round to nearly side on, as in a talk, so that the clerk's face shows beside her while she buys.
/// </summary>
public sealed class CounterViewTests
{
    [Fact]
    public void AtTheSchoolShopsCounterTheClerkShowsBesideThePlayer()
    {
        using GameSession game = Play();
        Character clerk = Main.chcc[Main.shopperNo]!;
        Vector3 counter = Scene.Require("/School/shop2").Position;
        game.Until(() => clerk.Position.Flat.DistanceTo(counter.Flat) < 2, 120);
        game.TravelTo(TravelButton.Shop);
        Assert.Contains("购买食物", ThePlayer.ActionText1?.Text);

        List<string> faults = Hidden(game, clerk, "on arriving");
        game.Press(PadButton.A);
        Assert.True(ThePlayer.holdItem.Exists(), "nothing was bought");
        faults.AddRange(Hidden(game, clerk, "buying"));
        Assert.True(faults.Count == 0, LensCheck.Report(faults));
    }

    [Fact]
    public void AtTheTownShopsCounterTheShopkeeperShowsBesideThePlayer()
    {
        using GameSession game = Play();
        Character keeper = Main.chcc[RosterLayout.ShopkeeperNo]!;
        Vector3 counter = Main.Current[Point.TownShopCounter].Position;
        game.Until(() => keeper.Position.Flat.DistanceTo(counter.Flat) < 2.5f, 120);
        game.DropPlayerAt(counter, Quaternion.Looking((keeper.Position - counter).Flat).Angles.Y);
        game.Frames(2);
        Assert.Contains("买食物", ThePlayer.ActionText1?.Text);

        List<string> faults = Hidden(game, keeper, "on arriving");
        game.Press(PadButton.A);
        Assert.True(ThePlayer.holdItem.Exists(), "nothing was bought");
        faults.AddRange(Hidden(game, keeper, "buying"));
        Assert.True(faults.Count == 0, LensCheck.Report(faults));
    }

    /// <summary>After a second to go round, the frames of the next two in which the one who serves does not show her face, or the player is lost.</summary>
    static List<string> Hidden(GameSession game, Character server, string when)
    {
        game.Seconds(1);
        List<string> faults = [];
        for (int frame = 0; frame < 120; frame++)
        {
            game.Frames();
            if ((LensCheck.FaceHidden(server) ?? LensCheck.Fault()) is { } fault)
                faults.Add($"{when}, frame {Clock.Frame}: {fault}");
        }
        return faults;
    }
}
