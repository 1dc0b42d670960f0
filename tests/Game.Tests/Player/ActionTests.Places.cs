/*
 * Tries the fixed places of the game: seats, beds, baths, doors, the locker, the bus and the
 * incinerator. Furniture follows one path, in which the player walks up, the floor position is
 * noted, SettleOn presses A and checks pose and position, and WalkBackTo proves that the player
 * can get up and leave. UseEach runs this path over a list of points and leaves the player beside
 * the last one. Poses, ball kicks and the jump are tried without furniture.
 */
using static Homeroom.Harness.RealGame;
using static Homeroom.Platform.PadButton;

namespace Homeroom.Game.Tests;

public sealed partial class ActionTests
{
    /// <summary>Presses A, and checks that the player stays on the furniture in that pose.</summary>
    void SettleOn(SceneObject furniture, params string[] poses)
    {
        stage.Press(A);
        Game.Seconds(1.5f);
        Assert.True(poses.Any(Me.isAnime), $"{Me.anim?.State().Name} on {furniture}");
        // The player has to stay within 0.06 of the furniture after 1.5 seconds, so sliding off
        // fails even when the pose is right.
        Assert.True(Me.Position.DistanceTo(furniture.Position) < 0.06f, $"{Me.Position - furniture.Position} off {furniture}");
    }

    /// <summary>Gets up by the stick and walks back to where the player came from.</summary>
    void WalkBackTo(Vector3 floor) =>
        Assert.True(Game.SteerTo(floor, within: 4) && MathF.Abs(Me.Position.Y - floor.Y) < 0.1f, $"Stuck short of {floor}");

    void Poses()
    {
        // B steps through the poses in this order and comes back to idle. Only the crouch shrinks
        // the controller, to 0.15; the others need 1.2.
        foreach (string pose in (string[])["CrouchIdle", "Bath", "Seiza", "idle"])
        {
            stage.Press(B);
            Game.Seconds(0.6f);
            Assert.Equal((pose, pose == "CrouchIdle" ? 0.15f : 1.2f), (Me.anim?.State().Name, Me.cc.Height));
        }
    }

    void PosesOnTheIPhone()
    {
        Main.iOS = true;
        // With the iOS flag set, the round leaves out the bath pose and the hint text has no (X).
        // The flag is shared through Main, so it is put back at the end.
        foreach (string pose in (string[])["CrouchIdle", "Seiza", "idle"])
        {
            stage.Press(B);
            Game.Seconds(0.6f);
            Assert.Equal(pose, Me.anim?.State().Name);
        }
        Assert.DoesNotContain("(X)", Me.ActionStatic?.Text);
        Main.iOS = false;
    }

    void Locker()
    {
        stage.WalkUpTo(Me.myLocker, near: 0.8f);
        (Me.cosNo, Me.hairColor, Me.eyeColor, Me.megane, Me.hairNo) = Me.IsBoy ? (6, 4, 3, 1, 0) : (12, 9, 5, 1, 16);
        stage.Press(A);
        Shows("(A)Cancel (B)服装", "(A)Cancel (B)Costume");
        // One press for each of the five choices. For a boy this takes costume 6 to 0, hair colour
        // 4 to 0, eye colour 3 to 4 and glasses 1 to 2, while hair stays at 0; for a girl costume
        // 12 goes to 30 and hair 16 to 1. The start values thus cover both stepping on and jumping
        // to another number.
        stage.Press(X, Y, L, ClickedR, B);
        Game.Seconds(2);
        Assert.Equal(Me.IsBoy ? (0, 0, 4, 2, 0) : (30, 0, 6, 2, 1), (Me.cosNo, Me.hairColor, Me.eyeColor, Me.megane, Me.hairNo));
        Check(Me.lockerWindow && (Me.myMegane != null || Me.HasSpecialModel));
        Game.SteerTo(Me.Position - Me.Forward * 1.5f, within: 2);
        // Walking away is enough to close the window, and the door must be back at its rest
        // position.
        Check(!Me.lockerWindow && Me.myLocker?.Child("door")?.LocalPosition == Vector3.Zero);
    }

    void Wardrobe()
    {
        // Starting from the last costume shows the wrap back to 0.
        Me.cosNo = GirlCostume.Last;
        stage.WalkUpTo(Me.dress);
        Shows("(A)换衣服", "(A)换衣服");
        stage.Press(A);
        Game.Seconds(2);
        Assert.Equal(0, Me.cosNo);
    }

    /// <summary>
    /// The expected figures depend on the body: a boy is decided first, whatever his model, then
    /// the maid and police models share a height but not a weight.
    /// </summary>
    void Infirmary()
    {
        (string kg, string cm) = Me.IsBoy ? ("62.0", "170.0") : Me.model switch
        {
            BodyModel.Maid => ("47.7", "142.2"),
            BodyModel.Police => ("53.0", "142.2"),
            _ => ("53.0", "158.0"),
        };
        stage.WalkUpTo(Me.nurse3);
        Shows("(A)体重測る", "(A)测体重");
        stage.Press(A);
        Says(Me, $"体重{kg}kg", $"我的体重是\n{kg}kg");
        stage.WalkUpTo(Me.nurse2);
        stage.Press(A);
        Says(Me, $"身長{cm}cm", $"我的身高是\n{cm}cm");
    }

    void MissionReward()
    {
        Manager.SetMissionComplete(MissionNo.Praise);
        stage.WalkUpTo(Me.principalDesk, near: 1.1f);
        // The reward is complete but not offered until the principal is at the desk, so the
        // absence is checked before the call.
        Assert.DoesNotContain(Phrases.Pair("報酬", "奖励"), Rehearsal.Hints);
        stage.Call(RosterLayout.PrincipalNo, Me.principalDesk?.Position);
        Shows("(A)ミッション報酬受け取り", "(A)获得任务奖励");
        Me.money = 0;
        stage.Press(A);
        Assert.Equal(500, Me.money);
    }

    void Balls()
    {
        // Balls that are null are dropped by OfType. The pattern accepts one character before the
        // word for ball, as the verb differs by language.
        foreach (SceneObject ball in new[] { Me.ball, Me.ball2, Me.ball3 }.OfType<SceneObject>())
        {
            stage.WalkUpTo(ball, near: 0.5f);
            Assert.Matches(@"\(A\).球", Rehearsal.Hints);
            Vector3 rest = ball.Position;
            stage.Press(A);
            Game.Until(() => ball.Position.DistanceTo(rest) > 0.5f, 2, $"{ball} is struck");
        }
    }

    void OwnChair()
    {
        SceneObject seat = Me.myChair!;
        SceneObject bag = stage.Hand("bag");
        stage.WalkUpTo(seat, near: 0.5f, side: -90);
        Vector3 aisle = Me.Position;
        Shows("(A)座る", "(A)坐下");
        SettleOn(seat, "SitDown", "SitDown2");
        // Sitting hangs the bag on the desk and reserves the chair under the player's number;
        // getting up must release it.
        Check(bag.Parent == Me.myDesk && IsAchieved(MissionNo.SitAtOwnSeat) && seat.Require<chair>().reserveNo == Me.no);
        WalkBackTo(aisle);
        Assert.Equal(RosterLayout.Nobody, seat.Require<chair>().reserveNo);

        seat = Manager.CafeChair[0];
        Me.money = 150;
        stage.WalkUpTo(seat, near: 0.5f);
        // Sitting in the cafe with 150 in hand also places an order.
        SettleOn(seat, "SitDown", "SitDown2");
        Check(Me is { cafeState: CafeState.Ordered, cafeOrder: not "" });
    }

    void FreeSeat()
    {
        foreach (int seat in (int[])[0, 9, 16, 28, 33])
        {
            stage.WalkUpTo(Main.freeSeat[seat], near: 0.4f);
            Vector3 floor = Me.Position;
            // The seat is marked with number 20 after the walk and before the press, and the
            // player must be able to sit down all the same.
            Main.FreeSeats[seat] = 20;
            SettleOn(Main.freeSeat[seat], "SitDown", "SitDown2");
            WalkBackTo(floor);
        }
    }

    void Sofas() => UseEach([Point.Sofa2, Point.SpareSofa, Point.OtherSpareSofa], "(A)座る", "(A)坐下", "SitDown");

    void Beds()
    {
        UseEach([Point.Bed2, Point.SpareBed], "(A)寝る", "(A)睡觉", "Sleep");
        Person(20).ReturnToPlay();
        // UseEach ends beside its last point, the spare bed, so that point has to stay last in the
        // list. With person 20 in the bed, the offer to sleep must vanish.
        Person(20).Position = Manager[Point.SpareBed].Position;
        Game.Frames();
        Assert.DoesNotContain(Phrases.Pair("寝る", "睡觉"), Rehearsal.Hints);
    }

    void Baths()
    {
        (Me.hp, Me.emotion) = (1, 0);
        UseEach([Point.Bath, Point.OtherBath], "(A)風呂に入る", "(A)洗个澡", "Bath");
        // Both baths have been taken by now: health has gone from 1 to the maximum and emotion
        // from 0 to 20.
        Check(Me.hp == Me.hpMax && Me.emotion == 20);
    }

    void Toilets()
    {
        Me.urine = 50;
        UseEach([Point.HomeToilet], "(A)トイレに座る", "(A)坐下", "SitDown");
        Check(Me.urine < 1);

        stage.WalkUpTo(Main.Toilet02Pos, near: 0.7f);
        SettleOn(Main.Toilet02Pos, "SitDown");
        Assert.Equal(Me.no, Main.Toilet02);
        Game.Seconds(2);
        // The nearest door must have closed behind the player. With no door in the scene MinBy
        // gives null, which fails the pattern.
        Check(Scene.All<DoorOpen2>().MinBy(door => door.Position.DistanceTo(Me.Position)) is { openFlag: false });
        // Clearing the stage, without standing up first, must also free the toilet.
        stage.Clear();
        Assert.Equal(RosterLayout.Nobody, Main.Toilet02);
    }

    void UseEach(Point[] points, string japanese, string secondSet, string pose)
    {
        foreach (Point point in points)
        {
            stage.WalkUpTo(Manager[point], near: 1.1f);
            // Noted before sitting down, so that WalkBackTo has a floor spot known to be
            // reachable.
            Vector3 floor = Me.Position;
            Shows(japanese, secondSet);
            SettleOn(Manager[point], pose);
            WalkBackTo(floor);
        }
    }

    void Doors()
    {
        stage.WalkUpTo(Me.home);
        Shows("(A)学校へ行く", "(A)到学校");
        stage.Press(A);
        Shows("(A)家に帰る", "(A)回家");
        // The second A leads back, and the player must end within 0.2 of the home door.
        stage.Press(A);
        Check(Me.Position.DistanceTo(Me.home!.Position) < 0.2f);
    }

    void Bus()
    {
        SceneObject bus = Scene.Require("/bus");
        stage.WalkUpTo(Main.busStop);
        Shows("(A)做巴士", "(A)做巴士");
        stage.Press(A);
        Game.Seconds(3);
        Check(Me.Object.IsInside(bus));
        Shows("(A)バスを降りる", "(A)离开 公交车");
        stage.Press(A);
        Game.Seconds(1);
        Check(Me is { isBus: false, Object.Parent: null, isGround: true });
    }

    void Incinerator()
    {
        stage.WalkUpTo(Manager[Point.BeforeIncinerator], side: 180);
        Shows("(A)焼却炉を開ける", "(A)打开焚化炉");
        stage.Press(A);
        Game.Seconds(3);
        Shows("(A)焼却炉を閉める", "(A)关闭焚化炉");
        // The doors are open here and X still lights the furnace, unlike in Cremation, where they
        // are closed first.
        stage.Press(X);
        Game.Until(() => Manager.incinerator?.state == IncineratorState.Burning, 5);
    }

    void TakeOff()
    {
        float ground = Me.Position.Y;
        Game.Hold(HeldR);
        Game.Seconds(1);
        Game.Release(HeldR);
        // The height is compared with the ground noted before take-off; after the release, the
        // jump must end within three seconds.
        Check(Me.isJump && Me.Position.Y > ground + 2);
        Game.Until(() => !Me.isJump, 3);
    }
}
