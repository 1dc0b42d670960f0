/*
 * Checks what the player gets from the offers standing in the world, from the Travel panel's
 * extras, and from the revival and flight offers. WalkUpTo sets her down at an offer and gives it
 * time to react; Accept builds on that and clicks the card's button. The stall test walks her in
 * with the stick instead, and compares rendered pictures to see where the weapon lands. Results
 * are read from the statics ThePlayer, Manager and Main, and every test starts its own game.
 */
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public class RewardTests
{
    [Fact]
    public void WalkingUpToAnOfferShowsItAndAcceptingGrantsIt()
    {
        using var game = Play();
        Accept<getgift>(game);
        Assert.Equal(3, Manager.env1.lockItem.Sum());
        Assert.True(ThePlayer is { cosNo: 24, headphone: 16 } && ThePlayer.Object.FindContaining("PoliceCap") != null);

        // Taken or not, the offer is shown each time the player walks in.
        Assert.True(WalkUpTo<getgift>(game).rewardpanel.Active);

        WalkUpTo<getweapon>(game);
        getweapon stall = Accept<getweapon>(game);
        game.Seconds(6);
        // Assert.Single returns the one match and fails on none or on two, so exactly one weapon
        // may lie near the stall.
        SceneObject drawn = Assert.Single(stall.weapons, weapon => weapon.Position.DistanceTo(stall.Position) < 5);
        Assert.True(drawn.Position.Y < 0.4f && !stall.rewardgift.Active);
        // The gift was still gone after 6 seconds, so it has to come back between about 6 and 7.5
        // seconds after the acceptance.
        game.Until(() => stall.rewardgift.Active, within: 1.5f);

        Assert.False(Accept<unlockjeep>(game).airwall.Active || Accept<unlockheli>(game).airwall.Active);
        Assert.True(WalkUpTo<unlockjeep>(game).rewardpanel.Active);
        // The jeep's card shows again after it was accepted, but here the object itself has to be
        // off once she stands at it.
        Assert.False(WalkUpTo<weaponReward>(game).Object.Active);
    }

    /// <summary>
    /// Walked into from the front or either side, the weapon stall's weapon lands where the picture shows it, with the case that it
    /// takes the place of gone, and within her reach; also when she walked on down the pavement with the card still open, as it stays.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(80, 0)]
    [InlineData(-80, 0)]
    [InlineData(0, 14)]
    public void TheStallsWeaponLandsInThePictureAndInReach(float side, float walkedOn)
    {
        using var game = Play();
        getweapon stall = Scene.All<getweapon>()[0];
        game.Click(TravelButton.Gate);
        game.Seconds(0.2f);
        Vector3 centre = stall.Object.Require<Collider>().Bounds.Centre.Flat;
        // The start lies 3.5 from the collider's centre, turned by side from the stall's forward
        // direction: 0 is straight in front, 80 and -80 nearly square to it. She is dropped facing
        // the centre, so pushing the stick forward walks her in.
        Vector3 start = centre + Quaternion.Yaw(side) * stall.Object.Forward.Flat * 3.5f;
        game.DropPlayerAt(start, Quaternion.Looking((centre - start).Flat).Angles.Y);
        game.Seconds(0.5f);
        game.LeftStick(0, 0.6f);
        game.Until(() => stall.rewardpanel.Active, within: 4);
        game.LeftStick(0, 0);
        // For walkedOn 14 the goal is a walkable point near the spot 14 along negative Z. Sample
        // may shift it by its tolerance of 2, so the check asks for more than 12 from the centre,
        // with the card still open.
        if (walkedOn > 0)
        {
            // Down the pavement towards the car park, as the blue signs lead.
            Assert.True(Navigation.Sample(centre + new Vector3(0, 0, -walkedOn), 2, out Vector3 onward));
            game.RunTo(onward);
            Assert.True(stall.rewardpanel.Active && ThePlayer.Position.DistanceTo(centre) > walkedOn - 2);
        }
        game.Press(Key.E);
        game.Seconds(2);

        // Measured from the player and not from the stall, because she may have walked on before
        // accepting.
        SceneObject drawn = Assert.Single(stall.weapons, weapon => weapon.Position.DistanceTo(ThePlayer.Position) < 3);
        // The weapon is hidden for one picture and shown for the next, so the pixels that differ
        // are those it changes. It has to be active again before its bounds are read and she
        // steers to it.
        drawn.Active = false;
        Picture without = game.Picture();
        drawn.Active = true;
        Picture with = game.Picture();
        // Index i runs row by row: at a width of 100, i = 250 is column 50 of row 2.
        int shown = Enumerable.Range(0, with.Width * with.Height).Count(i => with[i % with.Width, i / with.Width] != without[i % with.Width, i / with.Width]);
        Assert.True(shown > 400, $"The {drawn.Name} shows in {shown} pixels");
        // Whole, and clear of the picture's edges.
        Camera camera = Camera.Main!;
        Bounds box = drawn.Require<Collider>().Bounds;
        // Each bit of corner picks Min or Max on one axis: 5 is binary 101, so Max.X, Min.Y,
        // Max.Z.
        foreach (int corner in Enumerable.Range(0, 8))
        {
            Vector3 seen = camera.WorldToScreen(new(
                (corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z));
            float margin = Screen.Height * 0.05f;
            // The depth test comes with the edge test because a point behind the camera can still
            // project inside the screen. The margin is 5% of the height on all four sides.
            Assert.True(seen.Z > camera.Near && seen.X > margin && seen.Y > margin && seen.X < Screen.Width - margin && seen.Y < Screen.Height - margin,
                $"A corner of the {drawn.Name} shows at {seen}");
        }

        game.SteerTo(drawn.Position, near: 0.6f, within: 3);
        game.Until(() => ThePlayer.pickupItemObj == drawn, within: 1, $"she can reach the {drawn.Name}");
    }

    [Fact]
    public void TheTravelPanelsExtrasWorkAndTheAreasStayOpen()
    {
        using var game = Play();
        Extra("SmartLook");
        Assert.True(ThePlayer is { cosNo: 0, megane: 1 } && ThePlayer.Position.DistanceTo(Main.getMyDesk(2)!.Position) < 1);
        game.Click(TravelButton.Gate);
        Extra("Weapon");
        game.Seconds(1.5f);
        Assert.InRange(Scene.All<getbastweapon>()[0].weapon!.Position.DistanceTo(ThePlayer.Position), 0, 1.5f);

        Extra("Sea");
        // The restart comes after Sea was opened, so the next check reads what the reloaded scene
        // restores: the sea open with its button gone, the room still shut with its button
        // showing.
        Manager.RestartScene();
        game.Frames();
        game.FinishLoading();
        Hider hider = Scene.All<Hider>()[0];
        Assert.Equal((true, false, false, true), (hider.sea.Active, hider.seabutton.Active, hider.room.Active, hider.roombutton.Active));
        // One of each after the reload: the restart must not leave a second copy beside the first.
        Assert.Single(Scene.All<DeepLinkMgr>());
        Assert.Single(Scene.All<RewardNode>());

        void Extra(string name)
        {
            game.Click(HudButton.Travel);
            game.Click($"/Canvas/Move/Extras/{name}");
        }
    }

    [Fact]
    public void ARevivedPlayerWalksOnAndSpentFlightCanBeUnlocked()
    {
        using var game = Play();
        game.Click(TravelButton.Gate);
        ThePlayer.kill(Vector3.UnitZ, 1, 0);
        Manager.EndGame();
        game.Seconds(1);
        Manager.ads.ShowRewardedAd(RewardAdsScript.Revival);
        Vector3 from = ThePlayer.Position;
        // Clearing the death flags is not enough; she also has to cover more than 1 under the
        // stick keys again.
        game.Hold(Key.W, 1.5f);
        Assert.True(ThePlayer is { isDead: false, isRagDoll: false } && !Main.isGameOver && ThePlayer.Position.DistanceTo(from) > 1);

        // Only 0.1 is left while Space is held for 0.5, so flight time runs out during the hold
        // and brings up FlyOffer.
        ThePlayer.freeFlyTime = 0.1f;
        game.Hold(Key.Space, 0.5f);
        game.Click("/Canvas/FlyOffer/Accept");
        game.Frames();
        Assert.Equal((1, false, false), (Preferences.GetInt("isOpenVideo"), IsShown("FlyOffer"), IsShown("Game/Joypad/REWARD")));

        Scene.All<DeepLinkMgr>()[0].isEnable = true;
        game.Until(() => IsShown("TapPanel"), within: 6);
        for (int tap = 0; tap < 7; tap++)
            game.Click("/Canvas/TapPanel/Accept");
        Assert.False(IsShown("TapPanel"));
    }

    static T WalkUpTo<T>(GameSession game) where T : Component
    {
        T offer = Scene.All<T>()[0];
        // Travelling to the gate first moves her away, so a repeated call counts as walking in
        // anew.
        game.Click(TravelButton.Gate);
        game.Seconds(0.2f);
        // A WorldOffer is entered 0.95 to the side of its collider's centre, any other component
        // right at the centre.
        ThePlayer.Position = offer.Object.Require<Collider>().Bounds.Centre.Flat + Vector3.Right * (offer is WorldOffer ? 0.95f : 0);
        game.Seconds(0.2f);
        return offer;
    }

    /// <summary>
    /// The constraint to WorldOffer is what gives access to rewardpanel. The card has to close on
    /// the click, before any further frame is asked for here.
    /// </summary>
    static T Accept<T>(GameSession game) where T : WorldOffer
    {
        T offer = WalkUpTo<T>(game);
        game.Click(offer.rewardpanel.Child("Accept")!);
        Assert.False(offer.rewardpanel.Active);
        return offer;
    }
}
