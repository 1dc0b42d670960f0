/*
 * Opens the sample scenes one at a time and works them through simulated keys, wheel and mouse.
 * One theory puts every sample through every key; the other tests check what particular samples
 * do. Open builds a scene by its name in SampleScenes.All and lets ten frames pass before the test
 * acts, so checks see a running scene.
 */
using Homeroom.Content.Samples;

namespace Homeroom.Game.Tests;

public class SampleSceneTests
{
    /// <summary>
    /// Passing names instead of samples gives each scene its own readable test case; Open looks the
    /// sample up again.
    /// </summary>
    public static TheoryData<string> Names => [.. SampleScenes.All.Select(sample => sample.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void EverySampleSurvivesEveryControl(string name)
    {
        using GameSession game = Open(name);
        foreach (Key key in Enum.GetValues<Key>())
            game.Hold(key, 0.3f);
        Input.Feed.TurnWheel(1);
        game.Drag(new(600, 300), new(700, 320));
        game.Frames(2);
        // The main check is that nothing above has thrown; a main camera must also be left after
        // all the input.
        Assert.NotNull(Camera.Main);
    }

    [Fact]
    public void TheCarDrivesSteersScattersConesAndStopsWithNoKeyHeld()
    {
        using GameSession game = Open("car");
        Body car = Scene.Require("Jeep").Require<Body>();
        Body cone = Scene.All<getAttacked>()[0].Object.Require<Body>();
        cone.Position = car.Position + new Vector3(0.3f, 1, 5);
        game.Hold(Key.W);
        game.Until(() => cone.Velocity.Length() > 7, within: 3);
        game.Hold(Key.D, 1);
        game.Release(Key.W);
        Assert.InRange(car.Object.Angles.Y, 15, 170);
        game.Until(() => car.Velocity.Length() < 0.1f, within: 8);
        // An upward axis above 0.95 allows a tilt of about 18 degrees, so a car that came to rest
        // on its side or roof fails.
        Assert.True(car.Up.Y > 0.95f);
    }

    [Fact]
    public void TheShipSailsTurnsAndFiresAndItsCameraKeepsUpAtFullSpeed()
    {
        using GameSession game = Open("ship");
        Body ship = Scene.Require("Ship").Require<Body>();
        game.Hold(Key.Up, 5);
        Assert.InRange(ship.Velocity.Z, 9, 11);
        Assert.InRange(FollowShip.height, 7, 14);
        Assert.True(ship.Position.Z > 25, $"{ship.Position}");
        game.Hold(Key.Right, 1.5f);
        Assert.InRange(ship.Object.Angles.Y, 15, 120);

        game.Press(Key.Z);
        game.Seconds(0.3f);
        // The dot product measures along the ship's own right, so the ball must be more than 2 m
        // out on the left, whatever course the turn has left the ship on.
        Assert.True(Vector3.Dot(Scene.Require("Cannon_ball(Clone)").Position - ship.Position, ship.Right) < -2);

        Controller helm = ship.Object.Require<Controller>();
        for (int notch = 0; notch < 20; notch++)
        {
            Input.Feed.TurnWheel(1);
            game.Frames();
        }
        // Twenty notches, each with a frame of its own, must leave the height within this narrow
        // range.
        Assert.InRange(helm.maxHeight, 7.2f, 8);
    }

    [Fact]
    public void TheTestBodyPullsTheFacesOfItsModelAndFallsWhenSwitched()
    {
        using GameSession game = Open("body");
        Tavimor.test body = Scene.All<Tavimor.test>()[0];
        // Fetched once and read after each change of face, so it has to be a live view of the
        // weights and not a snapshot.
        IReadOnlyDictionary<int, float> weights = body.SkinnedMesh!.ShapeWeights;
        body.JoyFace();
        Assert.Equal([(2, 100f), (9, 100f)], weights.Select(pair => (pair.Key, pair.Value)).Order());
        body.NormalFace();
        body.Object.Name = "Stranger";
        body.AngryFace();
        // NormalFace has emptied the weights, and under a name the model does not know AngryFace
        // must add none.
        Assert.Empty(weights);

        body.Object.Require<Animator>().Enabled = false;
        body.restoreRagDoll(false, false);
        // If the head bone is not found the comparison with null is false, so the wait runs out
        // instead of passing.
        game.Until(() => Tavimor.test.GetBone(body.Object, "Head")?.Position.Y < 0.6f, within: 4);
    }

    [Fact]
    public void TheSmallSamplesAnswerTheirKey()
    {
        using (GameSession game = Open("path"))
        {
            game.Press(Key.E);
            Assert.InRange(Scene.All<LineView>()[0].Points.Count, 4, 20);
            Assert.InRange(Scene.Require("NAV1").Position.DistanceTo(Scene.Require("Start").Position), 0, 0.1f);
        }
        using (GameSession game = Open("ragdoll"))
        {
            game.Seconds(2);
            game.Press(Key.Space);
            game.Seconds(0.4f);
            Assert.InRange(Scene.Require("joint_HipMaster").Position.Y, 0.6f, 3);
        }
        using (GameSession game = Open("spawner"))
        {
            game.Hold(Key.Space, 1);
            // Holding the key for a whole second must release one balloon, not one per frame.
            Assert.Single(Scene.Roots, root => root.Name == "Balloon(Clone)");
            game.Until(() => Scene.Find("Balloon(Clone)") == null, within: 4.1f);
        }
        using (GameSession game = Open("wardrobe"))
        {
            game.Press(Key.Space);
            List<SkinnedView> bodies = Scene.All<SkinnedView>();
            Assert.Same(bodies[0].Mesh, bodies[1].Mesh);
            // The two bodies share one mesh but no bone, so each is posed by its own skeleton.
            Assert.Empty(bodies[0].Bones.Intersect(bodies[1].Bones));
        }
    }

    static GameSession Open(string name)
    {
        // Single throws for an unknown name and also for one that two samples share, so names must
        // stay unique.
        var game = GameSession.Start(SampleScenes.All.Single(sample => sample.Name == name).Build);
        game.Frames(10);
        return game;
    }
}
