/*
 * Tries single characters of the real game: walking, names, sight, falling, level of detail,
 * eating and swimming. xUnit makes a new instance for each test, so each has its own session,
 * which the constructor quietens and Dispose ends. Most tests set a character's fields or place it
 * in the gym with Put, let game time run, and then compare its state. Game time passes only
 * through calls on the session, so a change shows its effects after those.
 */
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public sealed class CharacterTests : IDisposable
{
    /// <summary>
    /// The initialiser runs before the constructor's body, which needs the started game.
    /// </summary>
    readonly GameSession game = Start();

    /// <summary>Takes everybody off the timetable, with the title menu gone and no zombie about.</summary>
    public CharacterTests()
    {
        Main.isTopMenu = false;
        Main.speed3 = 0;
        foreach (Character character in Main.chcc)
        {
            // Routines are stopped first, so that none goes on to overwrite the state set next.
            character.StopAllRoutines();
            (character.state, character.isGoal, character.timer2, character.urine, character.hungry) = (st.idle, true, 1e6f, 0, 0);
            if (!character.IsHuman)
                character.Vanish();
        }
    }

    static Vector3 Gym => Scene.Require("/WayPoint/Gym1").Position;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryMemberOfTheSchoolCastWalksToItsPlaceEvenInLongStrides()
    {
        Main.speed4 = 7;
        Character[] walkers = [.. Main.SchoolCast.Where(one => !one.IsPlayer)];
        foreach (Character walker in walkers)
        {
            (walker.goal, walker.goalBias, walker.speed, walker.isGoal) = (Main.getMyDesk(walker.no), Vector3.Zero, 6, false);
            // The path is worked out only after the goal and speed are set.
            walker.calcPath();
        }
        game.Until(() => walkers.All(walker => walker.isGoal), within: 20);
        Assert.All(walkers, walker => Assert.InRange(walker.Position.DistanceTo(Main.getMyDesk(walker.no)!.Position), 0, 0.8f));
    }

    [Fact]
    public void BoysTakeOnlyTheFamilyNameFromTheTableAndGirlsBothNames()
    {
        (int No, int Family, int Given)[] boys =
            [(7, 199, 239), (14, 299, 96), (22, 270, 160), (30, 190, 242), (34, 242, 69), (36, 156, 198), (40, 259, 11), (45, 44, 178)];
        Assert.All(boys, boy => Assert.Equal((boy.No, boy.Family), (boy.No, Person(boy.No).fname)));
        // The lists are compared as wholes, so a given name that happens to match for one boy does
        // no harm.
        Assert.NotEqual(boys.Select(boy => boy.Given), boys.Select(boy => Person(boy.No).lname));
        Assert.Equal((101, 220), (Person(10).fname, Person(10).lname));
    }

    [Fact]
    public void PeopleAreSeenInFrontInRangeAndNotThroughWalls()
    {
        Character observer = Put(8, 0);
        Put(9, 4);
        Put(10, -1);
        game.Seconds(1);
        // Student 9 stands 4 m ahead, within 15 but beyond 3, and student 10 is 1 m behind the
        // observer's back.
        Assert.Equal((true, false, false, 9),
            (observer.lookable(9, 15), observer.lookable(9, 3), observer.lookable(10, 15), observer.GetNearest()));

        var wall = new SceneObject("wall") { Position = Gym + Vector3.Forward };
        wall.Add(new BoxShape { Size = new(40, 8, 0.1f) });
        Assert.Equal((false, RosterLayout.Nobody), (observer.lookable(9, 15), observer.GetNearest()));
        // At 1.4 m student 9 is still beyond the wall, which stands at 1 m, yet must be found: so
        // close, the wall does not count.
        Put(9, 1.4f);
        Assert.Equal(9, observer.GetNearest());

        // One nearer behind a screen is passed over for one farther off in plain sight.
        wall.Destroy();
        game.Frames();
        // The screen reaches 0.5 m to each side at 2 m ahead. It hides student 9 straight behind
        // it, while the line to student 10 passes it about 0.86 m to the side.
        new SceneObject("screen") { Position = Gym + Vector3.Forward * 2 }.Add(new BoxShape { Size = new(1, 8, 0.1f) });
        Put(9, 3);
        Person(10).Object.SetPose(Gym + new Vector3(1.5f, 0, 3.5f), Quaternion.Identity);
        Assert.Equal((false, true, 10), (observer.lookable(9, 15), observer.lookable(10, 15), observer.GetNearest()));
    }

    [Fact]
    public void EveryKindOfBodyFallsAndStandsUpInItsOwnLook()
    {
        // All five are placed before the first falls, 2 m apart so that they do not lie on each
        // other.
        foreach (Character one in (Character[])[Put(43, 0), Put(7, 2), Put(56, 4), Put(61, 6), Put(RosterLayout.playerNo, -2)])
        {
            (one.sleep, one.sleepTimer) = (true, 3);
            one.restoreRagDoll(one.no, false, false);
            Assert.Equal((one.isArmBand, !one.IsBoy && !one.HasFixedLook), (one.armBand.Exists(), (one.myHair ?? one.myHair2).Exists()));
            // The sleep lasts 3 seconds, so at 2.9 the head must still be near the floor.
            game.Seconds(2.9f);
            Assert.InRange(one.playerHead!.Position.Y - Gym.Y, 0, 0.5f);

            game.Until(() => !one.sleep);
            game.Seconds(0.6f);
            Assert.False(one.isRagDoll);
            Assert.InRange(one.playerHead!.Position.Y - Gym.Y, 1.1f, 1.6f);
        }
        // After the fall and the rise exactly one hairband may be left, neither lost nor doubled.
        Assert.Single(Person(56).Object.Subtree(), part => part.Name == "Hairband");
    }

    [Fact]
    public void OnlyTheOneWhoWasDroppedIsHurtByTheFall()
    {
        Character sleeper = Put(8, 0);
        Character dropped = Put(9, 4);
        // She hangs 3.5 m up, held by freeze, while the sleeper's own fall plays out for 3
        // seconds.
        dropped.Position += Vector3.Up * 3.5f;
        (sleeper.sleep, sleeper.sleepTimer, dropped.freeze) = (true, 100, true);
        sleeper.timer3 = dropped.timer3 = -1;
        sleeper.restoreRagDoll(8, false, false);
        game.Seconds(3);

        // The drop is recorded before the body goes limp, and only for this one; the sleeper went
        // limp without a record and must keep full health.
        ThePlayer.RecordDrop(dropped);
        dropped.restoreRagDoll(9, false, false);
        game.Until(() => !dropped.freeze);
        Assert.Equal(sleeper.hpMax, sleeper.hp);
        Assert.InRange(dropped.hpMax - dropped.hp, 8, 30);
    }

    [Fact]
    public void DetailFollowsTheCameraForTheLivingAndTheDead()
    {
        // Expected at 20 m is the coarse mesh without a name tag, at 5 m the full uniform with
        // one, and at 55 m nothing drawn. Death must not change what is drawn at 55 m and 5 m.
        Character girl = Person(9);
        SceneObject camera = Camera.Main!.Object;
        Assert.Equal((true, Manager.LODMESH_L, false), SeenFrom(20));
        Assert.Equal((true, Manager.humanoidMeshes[GirlCostume.Uniform], true), SeenFrom(5));
        Assert.False(SeenFrom(55).Drawn);

        girl.isDead = true;
        Assert.False(SeenFrom(55).Drawn);
        Assert.True(SeenFrom(5).Drawn);

        (bool Drawn, Mesh? Body, bool Tag) SeenFrom(float distance)
        {
            // Straight above the camera the distance is exact, whichever way the camera faces.
            girl.Position = camera.Position + Vector3.Up * distance;
            game.Frames(2);
            return (girl.skinRender!.Enabled, girl.skinRender.Mesh, girl.Baloon!.Active);
        }
    }

    [Fact]
    public void AHungryStudentEatsWhatSheHoldsAndAVanishedLoverIsForgotten()
    {
        Character girl = Put(9, 0);
        (girl.holdItem, girl.isItemHave) = (Copies.Of("foods/Milk"), ItemCode.Milk);
        (girl.state, girl.hungry, girl.lover, girl.reputation[10]) = (st.gotoSchool, 85, 10, 100);
        Person(10).Vanish();
        game.Seconds(5.5f);
        Assert.Equal((null, ItemCode.None, RosterLayout.Nobody, "美味"), (girl.holdItem, girl.isItemHave, girl.lover, girl.fukidasi!.Text));
        // The meal takes 50 off the hunger of 85 and adds 20 to urine, which the constructor set
        // to 0. The casts drop the fractions gathered as time runs.
        Assert.Equal((35, 20), ((int)girl.hungry, (int)girl.urine));
    }

    [Fact]
    public void ThePoolDressesStudentsForSwimmingOnlyWhileTheyAreThere()
    {
        Character girl = Person(9);
        // The collider gives the middle of the pool, and the way point the height to stand at.
        girl.Position =
            Scene.Require("swimCollider").Require<Collider>().Bounds.Centre with { Y = Scene.Require("/WayPoint/pool").Position.Y };
        game.Seconds(0.5f);
        Assert.Equal((true, true, Manager.humanoidMeshes[GirlCostume.Swimsuit]), (girl.inPool, girl.inWater, girl.skinRender!.Mesh));

        Put(9, 0);
        game.Seconds(0.5f);
        Assert.False(girl.inPool || girl.inWater || girl.isSwim);
        Assert.NotEqual(Manager.humanoidMeshes[GirlCostume.Swimsuit], girl.skinRender.Mesh);
    }

    /// <summary>
    /// Sets a person down at once in the gym, facing forward; a negative distance is behind the way
    /// point. No frame is run here, so callers that need the world to catch up must let time pass.
    /// </summary>
    static Character Put(int no, float ahead)
    {
        Person(no).Object.SetPose(Gym + Vector3.Forward * ahead, Quaternion.Identity);
        return Person(no);
    }
}
