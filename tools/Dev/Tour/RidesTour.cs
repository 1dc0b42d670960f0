/*
 * Photographs the ways of moving about on contact sheets of four columns, with one session and one
 * sheet per tour: every MobileKind but None, then getting about without one, then the sports. Each
 * tour is a script in which the player's place, the keys held and the camera's angles carry over,
 * so moving a step changes those after it. Aside supplies the view from beside the player.
 */
using Homeroom.Content.Places;
using Homeroom.Game;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

/// <summary>Every way of getting about, through the game's own camera and from the side.</summary>
static class RidesTour
{
    const int Passenger = 5;
    const int Width = 480, Height = 270;

    [Tour("rides")]
    static void Rides(string folder)
    {
        using GameSession game = Play();
        Screen.Resize(Width, Height);
        var sheet = new ContactSheet(columns: 4);
        foreach (MobileKind kind in Enum.GetValues<MobileKind>().Where(kind => kind != MobileKind.None))
        {
            game.Board(kind, Passenger);
            // Without a duration the key stays down, so Space is held together with W until the
            // release.
            game.Hold(Key.Space);
            game.Hold(Key.W, 1.2f);
            game.Release(Key.Space);
            // Three pictures here and one after getting off fill the four columns, so each kind
            // has a row of its own.
            sheet.Add($"{kind}", game.Picture()).Add("", Aside(game, new(-4, 0.5f, 0))).Add("", Aside(game, new(2, 1.2f, 3)));
            game.Seconds(4);
            game.Press(Key.E);
            game.Seconds(1);
            sheet.Add("left", game.Picture());
        }
        sheet.Save(folder, "rides");
    }

    [Tour("on-foot")]
    static void OnFoot(string folder)
    {
        using GameSession game = Play();
        Screen.Resize(Width, Height);
        var sheet = new ContactSheet(columns: 4);
        void Shoot(string caption) => sheet.Add(caption, game.Picture());

        game.Seconds(1);
        Shoot("the start");
        game.DropPlayerAt(Map.Gate, 90);
        game.RunTo(UpstairsLectern.Position, () =>
        {
            // Pictures are taken only on frames divisible by 100, so their number depends on how
            // long the run lasts.
            if (Clock.Frame % 100 == 0)
                Shoot("to class");
        });
        game.Hold(Key.S, 3);
        game.Hold(Key.W, 0.02f);
        Shoot("back to the wall");
        Manager.env1.Fps = true;
        game.Hold(Key.W, 0.4f);
        Shoot("first person");
        (Manager.env1.Fps, Main.vr) = (false, 1);
        // setVRmode is called after each change of vr, so stereo is on for one picture and off
        // again before the flight.
        Manager.setVRmode();
        game.Seconds(1);
        Shoot("stereo");
        Main.vr = 0;
        Manager.setVRmode();

        game.DropPlayerAt(Map.Gate, 90);
        game.Hold(Key.Space, 2);
        game.Hold(Key.W, 0.5f);
        Shoot("flying");
        game.DropPlayerAt(Map.Coast.Mooring + new Vector3(10, 0, -10));
        game.Seconds(2);
        Shoot("afloat");
        game.Hold(Key.D, 1);
        Shoot("swimming");
        game.DropPlayerAt(Map.School.Pool.Middle(Map.School.RaisedFloor + 0.2f));
        game.Hold(Key.D, 1);
        Shoot("in the pool");
        sheet.Save(folder, "on-foot");
    }

    [Tour("sports")]
    static void Sports(string folder)
    {
        using GameSession game = Play();
        Screen.Resize(Width, Height);
        var sheet = new ContactSheet(columns: 4);
        // The delay counts from the shot before: the vault comes 0.6 seconds after the key press
        // and the landing 0.8 later, at 1.4. Each shot fills two of the four columns.
        void Shoot(string caption, float after)
        {
            game.Seconds(after);
            sheet.Add(caption, game.Picture()).Add("", Aside(game, new(4, 0.5f, 1)));
        }
        void Use(Vector3 from, float yaw)
        {
            game.DropPlayerAt(from, yaw);
            game.Seconds(0.6f);
            game.Press(Key.E);
        }

        SceneObject box = Scene.Require("vaulting horse");
        // This is 0.8 behind the box and facing its way, so she has it ahead of her when the key
        // is pressed.
        Use(box.Position - box.Forward * 0.8f + Vector3.Up * 0.1f, box.Angles.Y);
        Shoot("vault", after: 0.6f);
        Shoot("landing", after: 0.8f);

        Use(Manager.liftStart.Position, 90);
        Shoot("lift", after: 3);
        Shoot("at the top", after: 12);
        // Ordered by height, the last root is the highest: roots at 2, 9 and 5 give the one at 9.
        SceneObject board = Scene.All<TrailView>().Select(track => track.Object.Root).OrderBy(root => root.Position.Y).Last();
        Use(board.Position + Vector3.Right * 0.6f, -90);
        // W stays down through both shots, until its release.
        game.Hold(Key.W);
        Shoot("board", after: 2);
        Shoot("downhill", after: 3);
        game.Release(Key.W);
        game.Press(Key.E);

        game.DropPlayerAt(Map.Gate, 90);
        game.Hold(Key.Space, 2);
        game.Hold(Key.W);
        Shoot("flight", after: 1);
        game.Release(Key.W);
        game.Seconds(4);
        ThePlayer.TakeInHand(Copies.Of("Ak-47"), ItemCode.Ak47);
        ThePlayer.AimWeaponOn();
        Orbit.verticalAngle = -25;
        Shoot("aiming up", after: 1);
        Orbit.horizontalAngle += 50;
        Orbit.verticalAngle = 15;
        Shoot("aiming aside", after: 1);
        sheet.Save(folder, "sports");
    }

    static Picture Aside(GameSession game, Vector3 offset)
    {
        // The offset turns with the player, so (4, 0.5, 1) is 4 to her right, 0.5 up and 1 ahead
        // whichever way she faces. Without a torso her own position serves as the centre.
        Vector3 trunk = ThePlayer.playerTorso?.Position ?? ThePlayer.Position;
        return game.PictureFrom(trunk + ThePlayer.Rotation * offset, trunk, Width, Height, 36);
    }
}
