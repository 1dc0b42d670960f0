/*
 * Checks how things on the ground respond to characters and vehicles: the player's pickup sensor,
 * the trolley, footballs and traffic cones. Most tests begin with PlayOnField, which stands the
 * player at Field facing forward, so that InReach lies just in front. Things are then laid at
 * known offsets, time runs until the game reacts, and the result is read from the player or from
 * the things' bodies.
 */
using Homeroom.Content.Places;
using Homeroom.Content.Things;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public class ItemTests
{
    static readonly Vector3 Field = Map.School.Field.Middle();
    static readonly Vector3 InReach = Field + Vector3.Forward * 0.55f;

    [Fact]
    public void TheSensorNamesOneThingAtATimeAndForgetsWhatIsGone()
    {
        using GameSession game = PlayOnField();
        foreach ((string path, ItemCode code) in ((string, ItemCode)[])
            [("foods/Cola", ItemCode.Cola), ("chair", ItemCode.LooseChair), ("flamegun", ItemCode.FlameGun), ("bag", ItemCode.Bag)])
        {
            SceneObject thing = Name(Props.Lay(path, null, InReach));
            Assert.Equal(code, ThePlayer.pickupItem);
            thing.Destroy();
            AssertForgotten();
        }

        SceneObject bottle = Name(Props.Medicine(SyringeKind.Sleeping, null, InReach));
        SceneObject goods = Props.ShopItem("foods/Cake", 300, null, InReach);
        game.Seconds(1);
        // Bottle and cake lie at the same spot, and after a second with both present the bottle is
        // still the one named. Once it is inactive the cake takes over and pickupMed must be null
        // again.
        Assert.Equal((bottle, "Sleeping liquid"), (ThePlayer.pickupItemObj, ThePlayer.pickupMed?.name));
        bottle.Active = false;
        Name(goods);
        Assert.Equal((300, ItemCode.Cake, null), (ThePlayer.pickupBuy?.price, ThePlayer.pickupBuy?.Code, ThePlayer.pickupMed));
        goods.Position += Vector3.Forward * 3;
        AssertForgotten();

        SceneObject seat = Name(Props.Lay("Chair", null, InReach + Vector3.Forward * 0.3f));
        game.Hold(Key.S, 1);
        // The fixed seat, laid from \"Chair\" and not \"chair\", is named as an object but has no
        // item code; it is reported through pickupChair instead.
        Assert.Equal((ItemCode.None, seat.Get<chair>()), (ThePlayer.pickupItem, ThePlayer.pickupChair));

        // The seat still lies in front of the old place, so the player moves 5 m aside to have the
        // knife alone in reach. Being held is then what makes the sensor drop it.
        ThePlayer.Object.SetPose(Field + Vector3.Right * 5, Quaternion.Identity);
        ThePlayer.holdItem2 = Name(Props.Lay("Knife", null, InReach + Vector3.Right * 5));
        game.Seconds(1);
        AssertForgotten();

        SceneObject Name(SceneObject thing)
        {
            // Waiting for the exact object, not just its code, keeps a leftover of the same kind
            // from passing as the new one.
            game.Until(() => ThePlayer.pickupItemObj == thing, within: 2);
            return thing;
        }

        void AssertForgotten()
        {
            game.Frames(6);
            Assert.Equal((ItemCode.None, null), (ThePlayer.pickupItem, ThePlayer.pickupItemObj));
        }
    }

    [Fact]
    public void TheTrolleyKeepsLooseThingsButNothingThatAnybodyCarries()
    {
        using GameSession game = PlayOnField();
        Vector3 spot = Field + Vector3.Right * 4;
        SceneObject trolley = Props.Lay("cart", null, spot);
        SceneObject Drop(string path) => Copies.Of(path, spot + Vector3.Up * 1.6f, Quaternion.Identity);

        SceneObject knife = Drop("tacticKnife"), pistol = Drop("Pistol"), board = Drop("Ski");
        SceneObject lunch = Drop("foods/Cake"), dish = Drop("foods/Milk");
        (Person(20).holdItem2, dish.Tag) = (lunch, "CafeFood");
        // The holder and the tag are set before any time runs, so the trolley meets the cake as
        // carried and the milk as cafe food from the first frame.
        game.Seconds(2);

        Assert.All([knife, pistol], kept => Assert.True(kept.Parent == trolley && kept.Require<Body>().IsKinematic));
        Assert.All([board, lunch, dish], loose => Assert.Null(loose.Parent));
        // Local positions are compared, so the trolley's own drift, allowed up to 1 m below, does
        // not disturb this distance.
        Assert.InRange(knife.LocalPosition.DistanceTo(trolley.Require<Cart>().center.LocalPosition), 0, 0.35f);
        Assert.InRange(trolley.Position.DistanceTo(spot), 0, 1);
    }

    [Fact]
    public void ThePlayerKicksABallAndAPracticePartnerPassesItAhead()
    {
        using GameSession game = PlayOnField();
        SceneObject football = Props.Lay("ball3", null, Field + Vector3.Forward * 1.5f);
        game.Hold(Key.W);
        game.Until(() => football.Require<ball>().preNo == RosterLayout.playerNo, within: 3);
        game.Release(Key.W);
        Assert.True(football.Require<Body>().Velocity is { Y: > 1, Z: > 3 }, $"{football.Require<Body>().Velocity}");

        Main.pause = true;
        Vector3 spot = Field + Vector3.Left * 10;
        (Character passer, Character tooNear, Character behind, Character receiver) = (Person(20), Person(21), Person(22), Person(23));
        passer.Object.Name = ball.PasserName;
        passer.Object.SetPose(spot, Quaternion.Identity);
        tooNear.Position = spot + new Vector3(-2, 0, 2);
        behind.Position = spot + Vector3.Back * 4;
        receiver.Position = spot + new Vector3(5, 0, 3);
        Body passed = Props.Lay("ball3", null, spot + Vector3.Forward * 0.1f).Require<Body>();
        game.Until(() => passed.Object.Require<ball>().preNo == passer.no, within: 2);
        // The passer faces forward at spot. One pupil is about 2.8 m away, one is behind, and the
        // receiver at (5, 0, 3) is about 5.8 m away and some 59 degrees to the right. The ball
        // must leave within 10 degrees of that last direction.
        Assert.InRange(passed.Velocity.Flat.AngleTo(receiver.Position - spot), 0, 10);
    }

    [Fact]
    public void TheScooterScattersTheConesInTheCarPark()
    {
        using GameSession game = Play();
        SceneObject cone = Scene.All<getAttacked>()[0].Object;
        Vector3 stood = cone.Position;
        SceneObject scooter = Scene.Require("/Mobiles/Vespa");
        scooter.SetPose(stood with { Y = scooter.Position.Y } + Vector3.Forward * 4, Quaternion.Yaw(180));
        // The scooter starts 4 m from the cone and faces it. Sixty moves of 0.07 m make 4.2 m,
        // just enough to run through the cone's place.
        for (int frame = 0; frame < 60; frame++)
        {
            scooter.Require<Walker>().Move(scooter.Forward * 0.07f);
            game.Frames();
        }
        game.Seconds(1);
        Assert.True((cone.Position - stood).Flat.Length() > 2.5f, $"{cone.Position - stood}");
    }

    static GameSession PlayOnField()
    {
        GameSession game = Play();
        ThePlayer.Object.SetPose(Field, Quaternion.Identity);
        game.Seconds(0.5f);
        return game;
    }
}
