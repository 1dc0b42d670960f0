using Homeroom.Content.Places;
using Homeroom.Game;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

/// <summary>
/// Where one body could be put or walk into another: a talk across a desk, at the store's counter, on a crowded landing, one busy
/// on the landing whom a walker goes round, the player at the knees of one who sits and at a parked bicycle's handlebar, and one who
/// follows her on the scooter; her run past a lamp post.
/// </summary>
static class BodiesTour
{
    [Tour("bodies")]
    static void Run(string folder)
    {
        using var stage = new Rehearsal(SystemLanguage.Japanese);
        GameSession game = stage.Game;

        Character partner = stage.AcrossADesk(10);
        stage.Press(PadButton.A);
        game.Seconds(0.5f);
        Vector3 middle = (ThePlayer.Position + partner.Position) / 2, across = (partner.Position - ThePlayer.Position).Flat.Unit;
        game.PictureFrom(middle + new Vector3(across.Z, 0, -across.X) * 2.2f + Vector3.Up * 1.7f, middle + Vector3.Up * 0.7f)
            .Save(folder, "bodies-talk-across-a-desk");
        ThePlayer.stopTaklingEachOther();
        stage.Clear();

        // One who waits at the store's counter, the clerk behind it, and one who comes up to chat.
        Vector3 buyer = Scene.Require("/School/shop2").Position, chair = Scene.Require("/School/shopChair").Position;
        Vector3 towardsCounter = (chair - buyer).Flat.Unit, aside = new(towardsCounter.Z, 0, -towardsCounter.X);
        stage.Call(Main.chcc.First(one => one.type == CharacterKind.Clerk).no, chair);
        Navigation.Sample(buyer + towardsCounter * 0.6f, 0.5f, out Vector3 atCounter);
        Character waiting = stage.Call(10, atCounter);
        waiting.LookAtNow2(atCounter + towardsCounter);
        Character comer = stage.Call(11, atCounter - towardsCounter * 0.3f + aside * 0.6f);
        comer.lookableNearestNo = waiting.no;
        comer.talkNearest();
        game.Seconds(0.5f);
        Vector3 eye = atCounter - towardsCounter * 2.5f + aside * 1.5f + Vector3.Up * 2;
        game.PictureFrom(eye, atCounter + towardsCounter * 0.6f + Vector3.Up * 0.8f).Save(folder, "bodies-chat-at-the-store");
        stage.Clear();

        // Two who talk on the landing, where everybody who goes up turns, and one who goes up past them.
        (Character one, Character other, Vector3 foot, Vector3 top) = stage.StandOnTheLanding(talking: true);
        Character walker = stage.Call(12, foot);
        walker.SendTo(top, speed: 1.6f);
        game.TryUntil(() => MathF.Min(walker.getDistance(one.no), walker.getDistance(other.no)) < 1.2f, within: 10);
        Vector3 landing = (one.Position + other.Position) / 2;
        for (int shot = 0; shot < 3; shot++)
        {
            game.PictureFrom(landing + new Vector3(2.4f, 1.6f, 0.5f), landing + Vector3.Up * 0.5f).Save(folder, $"bodies-landing-{shot}");
            game.Seconds(0.4f);
        }
        stage.Clear();

        // One busy on the corner of the landing, who cannot make way, and one who goes up and walks round her.
        (Character busy, Character away, _, _) = stage.StandOnTheLanding(talking: false);
        Rehearsal.Dismiss(away);
        busy.wait = true;
        Character rounding = stage.Call(12, foot);
        rounding.SendTo(top, speed: 1.6f);
        game.TryUntil(() => rounding.getDistance(busy.no) < 0.5f, within: 10);
        for (int shot = 0; shot < 3; shot++)
        {
            game.PictureFrom(busy.Position + new Vector3(2.4f, 1.6f, 0.5f), busy.Position + Vector3.Up * 0.5f)
                .Save(folder, $"bodies-walked-round-{shot}");
            game.Seconds(0.6f);
        }
        stage.Clear();

        // The player run straight at one who sits on a bench in the station square: she stops short of the knees.
        var seat = new Vector3(-124, 0, -21.2f);
        stage.SeatAt(10, seat, yaw: 180);
        Navigation.Sample(new Vector3(-124, 0, -23.5f), 1, out Vector3 before);
        game.DropPlayerAt(before, 0);
        game.SteerTo(seat, near: 0.1f, within: 3);
        game.PictureFrom(seat + new Vector3(2.2f, 1.3f, -0.6f), seat + new Vector3(0, 0.6f, -0.4f)).Save(folder, "bodies-knees-of-a-sitter");
        stage.Clear();

        // The player walks at the handlebar of a bicycle parked in the shed, from beside it: she stops short of the bar.
        Plot shed = Map.School.BicycleShed;
        var handlebar = new Vector3(shed.West + 1.8f - 0.38f, 0, shed.South + 1.5f);
        game.DropPlayerAt(handlebar + Vector3.Forward * 1.2f, 180);
        game.SteerTo(handlebar, near: 0.1f, within: 2);
        game.PictureFrom(handlebar + new Vector3(1.6f, 1.5f, 1.2f), handlebar + new Vector3(0, 0.8f, 0.2f))
            .Save(folder, "bodies-bicycle-handlebar");
        game.PictureFrom(handlebar + new Vector3(0, 2.6f, 0.31f), handlebar + new Vector3(0, 0, 0.3f)).Save(folder, "bodies-bicycle-handlebar-above");
        stage.Clear();

        // A classmate follows her on the scooter and comes up behind its tail; then she turns the scooter round and rides at him.
        Character follower = stage.Call(10);
        game.Press(PadButton.B);
        SceneObject scooter = game.Board(MobileKind.Scooter);
        follower.agent.Warp(scooter.Position - scooter.Forward.Flat.Unit * 3.5f);
        follower.StartFollowing(ThePlayer);
        game.Seconds(4);
        Vector3 side = scooter.Right.Flat.Unit * 3.2f + Vector3.Up * 2;
        game.PictureFrom(scooter.Position - scooter.Forward * 0.8f + side, scooter.Position - scooter.Forward * 0.8f)
            .Save(folder, "bodies-follower-behind-the-scooter");
        SceneObject camera = Orbit.Object;
        for (int frame = 0; frame < 60; frame++)
        {
            Vector3 way = (follower.Position - ThePlayer.Position).Flat.Unit;
            game.LeftStick(Vector3.Dot(way, camera.Right), Vector3.Dot(way, camera.Forward.Flat.Unit));
            game.Frames();
        }
        game.LeftStick(0, 0);
        game.PictureFrom(follower.Position + side, follower.Position).Save(folder, "bodies-follower-ridden-at");
        game.Press(PadButton.A);
        stage.Clear();

        // She runs with W and A held at a lamp post in the grounds, seen from behind and above as she comes to it, passes it and runs on.
        var post = new Vector3(-23, 0, 45);
        Vector3 run = Quaternion.Yaw(-45) * Vector3.Forward;
        Navigation.Sample(post - run * 2, 0.1f, out Vector3 start);
        game.DropPlayerAt(start, 0);
        game.Hold(Key.W);
        game.Hold(Key.A);
        foreach ((int frames, string name) in new[] { (18, "coming"), (10, "at"), (14, "past") })
        {
            game.Frames(frames);
            game.PictureFrom(post - run * 3.5f + Vector3.Up * 2.4f, post + run * 0.8f + Vector3.Up * 0.6f).Save(folder, $"bodies-lamp-post-{name}");
        }
        game.Release(Key.W);
        game.Release(Key.A);
    }
}
