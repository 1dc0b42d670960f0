/*
 * Moves the player about with keys, sticks and pad buttons and checks what follows: where she ends
 * up, which loop her footsteps play, what the stats line reads and where cameras and guns point.
 * Each test starts its own session through Play or StartArena and keeps its state there and in
 * locals. Within a test the order of steps matters, because a later step often goes on from the
 * gait, the held key or the settings that an earlier one left.
 */
using Homeroom.Content.Places;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public sealed class OnFootTests
{
    [Fact]
    public void ThePlayerRunsFromHomeUpToClassAndBackWithTheCameraOutOfTheWalls()
    {
        using GameSession game = Play();
        // Watch adds to this over both runs and the camera swing between them, so the ten frames
        // allowed at the end are for the whole trip.
        int airborneFrames = 0;
        game.RunTo(UpstairsLectern.Position, Watch);
        Assert.Equal(UpstairsLectern.Position.Y, ThePlayer.Position.Y, 0.1f);

        // Backed into a corner, with the camera swung all round it.
        game.Hold(Key.S, 2);
        game.Hold(Key.A, 2);
        game.RightStick(1, 0.2f);
        // The condition is never met on purpose: it runs Watch at each check for the full five
        // seconds, and the result is not needed.
        game.TryUntil(() => { Watch(); return false; }, within: 5);
        game.RightStick(0, 0);
        // The swing also pushed the stick 0.2 up or down, so the pitch is set anew before the run
        // to the gate.
        Orbit.verticalAngle = 10;
        game.RunTo(Map.Gate, Watch);
        Assert.InRange(airborneFrames, 0, 10);

        void Watch()
        {
            airborneFrames += ThePlayer.isGround ? 0 : 1;
            Vector3 lens = Orbit.Position;
            // The sphere is 0.02 smaller than the clearance, so a lens resting at just that
            // distance from a wall does not count as cutting it. Triggers are dropped because they
            // are not solid.
            List<Collider> cut = Physics.OverlapSphere(lens, TPSCamera.Clearance - 0.02f, Layers.DefaultMask)
                .FindAll(solid => !solid.IsTrigger);
            Assert.True(cut.Count == 0, $"The camera at {lens} is in {cut.FirstOrDefault()}");
        }
    }

    [Fact]
    public void FootstepsFollowTheGaitAndComeBackAfterAPause()
    {
        using GameSession game = Play();
        game.DropPlayerAt(Map.School.Field.Middle());
        Speaker feet = Manager.audioSource2;
        game.LeftStick(0, 0.6f);
        game.Frames(3);
        Assert.Same(Manager.se31, feet.Looping);
        game.LeftStick(0, 1);
        game.Frames(3);
        Assert.Same(Manager.se14, feet.Looping);

        // The stick stays fully pushed from here on, so the freeze alone stops the loop and its
        // end alone brings it back.
        ThePlayer.freeze = true;
        game.Frames(3);
        Assert.Null(feet.Looping);
        ThePlayer.freeze = false;
        game.Frames(3);
        Assert.Same(Manager.se14, feet.Looping);
    }

    [Fact]
    public void AConversationSilencesTheStepsAndRunningOnAtTheSameGaitStaysSilentUntilAStop()
    {
        using GameSession game = StartArena();
        Speaker feet = Manager.audioSource2;
        Character partner = CallOn(Aftermath.Girl, 4);
        partner.timer2 = 0;
        game.LeftStick(0, 1);
        game.Until(() => ThePlayer.getDistance(partner.no) < 1.5f, within: 3);
        Assert.Same(Manager.se14, feet.Looping);
        // The press is repeated at each check while she is still running up, since a single one
        // could come before the talk can begin.
        game.Until(() =>
        {
            game.Press(PadButton.A);
            return ThePlayer.isCommunicate;
        }, within: 2);
        game.Frames(3);
        Assert.Null(feet.Looping);

        // The gait is remembered through the talk.
        game.Press(PadButton.X);
        game.Frames(3);
        Assert.False(ThePlayer.isCommunicate);
        // She is running again by now, which shows that the silence checked next does not come
        // from standing still.
        Assert.True(ThePlayer.speed > 2.5f);
        Assert.Null(feet.Looping);
        // Three frames with the stick at rest make her forget the gait. The next full push then
        // counts as a change, and the loop starts again.
        game.LeftStick(0, 0);
        game.Frames(3);
        game.LeftStick(0, 1);
        game.Frames(3);
        Assert.Same(Manager.se14, feet.Looping);
    }

    [Fact]
    public void NobodyIsLostInTheAirTheSeaOrUnderTheGround()
    {
        using GameSession game = Play();
        Character player = ThePlayer;
        game.DropPlayerAt(Map.School.Field.Middle());
        game.Hold(Key.Space, 2);
        Assert.InRange(player.Position.Y, 4.3f, 4.9f);
        game.Until(() => !player.isJump, within: 3);

        // She starts high up, 5 m inside the western border and facing it, so two seconds of W
        // would take her out of the world if nothing held her.
        game.DropPlayerAt(new(Map.World.West + 5, 120, 0), yaw: -90);
        game.Hold(Key.Space, 0.1f);
        game.Hold(Key.W, 2);
        Assert.True(Map.World.Contains(player.Position));

        // This start is below the field, and she has to be standing on the ground again within
        // five seconds.
        game.DropPlayerAt(Map.School.Field.Middle(-20));
        Assert.True(game.TryUntil(() => player is { isGround: true, Position.Y: > -0.1f }, within: 5), $"{player.Position}");

        // From 4 m down she has to rise 2.5 m and float at -1.5. She then makes her own way 49 m
        // north, and no flying move may be left over once she is there.
        game.DropPlayerAt(new(-90, -4, -225));
        game.Seconds(4);
        Assert.Equal(-1.5f, player.Position.Y, 0.01f);
        Assert.True(game.SteerTo(new(-90, 0, -176)));
        Assert.Equal((int)FlyMove.None, player.anim!.GetInteger("FlyMove"));

        game.DropPlayerAt(Map.School.Pool.Middle(2));
        game.Seconds(1);
        game.RunTo(Map.BackGate);

        game.DropPlayerAt(Map.Town.Pond.Middle());
        game.Seconds(1);
        // The goal lies 2 m outside the pond's northern edge, so she reaches it only by climbing
        // out.
        Assert.True(game.SteerTo(Map.Town.Pond.Grown(2).Edge(Side.North)), $"{player.Position}");
    }

    [Fact]
    public void TheStatsLineTheUmbrellaAndTheStereoViewFollowTheSituation()
    {
        using GameSession game = Play(new() { Language = SystemLanguage.Japanese });
        Character player = ThePlayer;
        // The same 12300 is read twice: as 12300円 in Japanese, and below as $123.0, a hundredth of
        // it, once the other language flags are set.
        game.DropPlayerAt(Map.School.Field.Middle());
        (player.money, Manager.whether) = (12300, Wetness.Wet);
        game.Seconds(0.4f);
        Assert.Matches(@"^HP\d+\.\d 12300円 評判-?\d+\.\d$", TextAt("Game/StatusText2"));
        Assert.True(player.kasa.Exists());

        game.DropPlayerAt(UpstairsLectern.Position);
        player.TakeInHand(Copies.Of("Pistol"), ItemCode.Pistol);
        player.AimWeaponOn();
        // With both flags set the Spanish text wins, as the word Arma in the expected line shows.
        Main.English = Main.Spanish = true;
        game.Seconds(0.4f);
        Assert.Matches(@"^Arma\d+/\d+ HP\d+\.\d \$123\.0 $", TextAt("Game/StatusText2"));
        Assert.False(player.kasa.Exists());

        // In the stereo view the stick turns the body, and two keys both turn and walk.
        game.DropPlayerAt(Map.School.Field.Middle());
        Main.vr = 1;
        Manager.setVRmode();
        // Without a duration the key stays down, so D is still held during the second in which W
        // is pressed. That is how both keys act at once.
        game.Hold(Key.D);
        game.Hold(Key.W, 1);
        Assert.Equal(90, player.Object.Angles.Y, 4f);
        Assert.InRange(player.Position.DistanceTo(Map.School.Field.Middle()), 1.5f, 3);
        Assert.Equal("", TextAt("Game/StatusText2"));
        Assert.All(Camera.Running.ToArray(), camera => Assert.Equal(0.5f, camera.Viewport.Width));
    }

    [Fact]
    public void StandingOnTheGoatRidesItAndATurnedPlayerStillWalks()
    {
        using GameSession game = Play();
        Character player = ThePlayer;
        SceneObject goat = Scene.Require("/goat");
        // She is let fall from just above the goat, because landing on its back is what starts the
        // ride; no button is pressed.
        game.DropPlayerAt(goat.Position + Vector3.Up * 1.2f);
        game.Seconds(0.5f);
        Assert.True(player is { isBus: true, busName: "goat" } && player.isAnime("Seiza"));
        game.Hold(Key.A, 1);
        Assert.True(player is { isBus: false, Object.Parent: null });

        game.DropPlayerAt(Map.School.Field.Middle());
        player.type = CharacterKind.TurnedHuman;
        game.Hold(Key.W, 1);
        // A second of W covers 3 m, so being turned has not slowed or stopped her.
        Assert.Equal(3, player.Position.DistanceTo(Map.School.Field.Middle()), 0.1f);
        Assert.StartsWith("感情", TextAt("Game/StatusText2"));

        Character victim = CallOn(5, ahead: 0.6f);
        game.DropPlayerAt(Arena);
        Assert.Equal("(X)攻击", player.ActionText?.Text);
        game.Press(PadButton.X);
        game.Until(() => victim.isDead, within: 3);
    }

    [Fact]
    public void BothCamerasSwingBehindThePlayer()
    {
        using GameSession game = Play();
        game.DropPlayerAt(Map.School.Field.Middle());
        Manager.env1.autoCam = true;
        // The camera comes round only until it is 30 degrees short of 0: from 90 it stops at 30,
        // and from 270, which is 90 on the other side, at 330. At 20 it is already near enough and
        // stays. At 170, almost opposite, it is left alone too.
        foreach ((float from, float to) in ((float, float)[])[(20, 20), (90, 30), (270, 330), (170, 170)])
        {
            Orbit.horizontalAngle = from;
            game.Seconds(1.5f);
            Assert.Equal(to, Orbit.horizontalAngle, 1f);
        }

        (Orbit.Enabled, ThePlayer.isGoal) = (false, false);
        // The orbit camera is switched off first because the new one sits on the same object, and
        // the two would otherwise both move it. This one settles 20 degrees to one side of her
        // heading.
        FPScamera close = Orbit.Object.Add<FPScamera>();
        game.Seconds(6);
        Assert.Equal(-20, Maths.AngleBetween(ThePlayer.Object.Angles.Y, close.Object.Angles.Y), 2f);
        Assert.InRange(close.Position.DistanceTo(ThePlayer.Position), 1, 4.5f);
    }

    [Fact]
    public void EveryGunPointsWhereItShoots()
    {
        using GameSession game = Play();
        game.DropPlayerAt(Map.School.Field.Middle(), yaw: 90);
        foreach (string name in (string[])["Pistol", "Revolver", "UZI", "flamegun", "M4_Rifle", "Ak-47", "Shotgun", "RocketLauncher"])
        {
            Character player = ThePlayer;
            player.TakeInHand(Copies.Of(name), ItemNames.CodeOf(name));
            player.AimWeaponOn();
            foreach (float pitch in (float[])[0, 10, -25])
            {
                Orbit.verticalAngle = pitch;
                game.Seconds(0.5f);
                // The miss is the angle between the way the muzzle points and the line from the
                // muzzle to the target, so her pose has to follow each pitch to within 5 degrees.
                float miss = player.gunfire!.Forward.AngleTo(player.gunTarget!.Position - player.gunfire.Position);
                Assert.True(miss < 5, $"{name} points {miss} degrees off at a pitch of {pitch}");
            }
            // Her hand is emptied before the next gun is put into it.
            player.itemDelete();
        }
    }

    /// <summary>
    /// Running with W, W and A or W and D held at a lamp post in the school's grounds, a little off its middle, she slides round it
    /// and runs on as she was going, though the camera turns round the post as she passes it.
    /// </summary>
    [Fact]
    public void RunningAtALampPostSheSlidesRoundItAndRunsOn()
    {
        using GameSession game = StartArena();
        // The post's place is written out here and not looked up, so it has to be changed along
        // with the map if the post moves.
        var post = new Vector3(-23, 0, 45);
        List<string> snags = [];
        foreach ((Key? side, float heading) in new (Key?, float)[] { (null, 0), (Key.A, -45), (Key.D, 45) })
        {
            foreach (float aside in (float[])[-0.15f, 0, 0.15f])
            {
                // For a heading of 0 the way is (0, 0, 1) and right is (1, 0, 0), so a positive
                // aside puts her to the right of the post.
                Vector3 way = Quaternion.Yaw(heading) * Vector3.Forward, right = new(way.Z, 0, -way.X);
                Navigation.Sample(post - way * 2 + right * aside, 0.1f, out Vector3 start);
                // She faces 0 in each case, and the held keys alone turn her run to -45 or 45.
                game.DropPlayerAt(start, 0);
                game.Hold(Key.W);
                if (side is { } key)
                    game.Hold(key);
                int frames = 0;
                // The first half of the condition is always true and is there to count the frames.
                // The second half ends the run once she is 1 m beyond the post along her way.
                bool passed = game.TryUntil(() => ++frames > 0 && Vector3.Dot(ThePlayer.Position - post, way) > 1, within: 1.2f);
                // Her offset at the start is taken off, so only the sideways shift counts:
                // starting at 0.15 and ending at 0.45 is a drift of 0.30, within the 0.5 allowed.
                float drift = Vector3.Dot(ThePlayer.Position - post, right) - aside;
                game.Release(Key.W);
                if (side is { } held)
                    game.Release(held);
                game.Frames(2);
                // Three metres at a run take 40 frames; the way round the post adds a few.
                if (!passed || frames > 50 || MathF.Abs(drift) > 0.5f)
                    snags.Add($"{side?.ToString() ?? "W"} {aside:+0.00;-0.00} m aside: {frames} frames, {drift:+0.00;-0.00} m off her way");
            }
        }
        // The failures of all nine runs are gathered first, so one message shows which keys and
        // offsets snag.
        Assert.True(snags.Count == 0, string.Join("; ", snags));
    }
}
