/*
 * Plays the player's actions on a Rehearsal, mostly by pad presses, and saves pictures of them.
 * Run goes through all the scenes in Japanese and three of them again in Chinese, where the tag
 * keeps the second pictures from overwriting the first. The stage is cleared before each scene,
 * but within a scene every press builds on the state the last one left, so the order of steps
 * matters. All pictures go through Shoot, which lets game time pass before it takes one.
 */
using Homeroom.Game;
using static Homeroom.Harness.RealGame;
using static Homeroom.Platform.PadButton;

namespace Homeroom.Dev;

/// <summary>The player's actions, as the player sees them; the menus, the shops and the piggyback also in the second text set.</summary>
sealed class ActionTour(Rehearsal stage, string folder, string tag = "")
{
    [Tour("actions")]
    static void Run(string folder)
    {
        // The block disposes the first rehearsal before the second starts; the scenes reach the
        // game through static members such as ThePlayer.
        using (var stage = new Rehearsal(SystemLanguage.Japanese))
        {
            var tour = new ActionTour(stage, folder);
            foreach (Action scene in (Action[])[tour.Menus, tour.Shops, tour.Furniture, tour.Poses, tour.Carrying, tour.Cafe])
            {
                stage.Clear();
                scene();
            }
        }
        using var second = new Rehearsal(SystemLanguage.Chinese);
        var secondTour = new ActionTour(second, folder, "-chinese");
        foreach (Action scene in (Action[])[secondTour.Menus, secondTour.Shops, secondTour.Carrying])
        {
            second.Clear();
            scene();
        }
    }

    void Menus()
    {
        stage.Hand("foods/Hambuger");
        stage.Press(A);
        Shoot("item-window", turn: 150);
        stage.Press(ClickedR);
        Shoot("eating", turn: 150, after: 1.6f);
        // The meal has to end before the next item is put in her hand.
        stage.Game.Until(() => !ThePlayer.isStateEat);

        stage.Hand("foods/Cake");
        stage.Call(Manager.leaders[(int)Club.Tennis]);
        Shoot("talk-offer", turn: 0);
        stage.Press(A, L);
        Shoot("talk-menu", turn: 60);
        stage.Press(L, A);
        Shoot("gift", turn: 0);

        stage.Clear();
        stage.WalkUpTo(ThePlayer.myLocker, near: 0.8f);
        stage.Press(A, B);
        Shoot("locker", turn: 50, after: 2.5f);
        stage.Press(A);
    }

    void Shops()
    {
        // The shopper is called to his or her own desk; without a desk the position passed is
        // null.
        stage.Call(Main.shopperNo, Main.getMyDesk(Main.shopperNo)?.Position);
        stage.WalkUpTo(ThePlayer.shop);
        Shoot("school-shop", turn: 20);
        stage.WalkUpTo(ThePlayer.drink, near: 0.6f);
        stage.Press(A);
        Shoot("vending", turn: 40);
        // First throws if the scene holds no such component.
        stage.WalkUpTo(Scene.All<buy>().First().Object, near: 0.45f);
        Shoot("town-shop", turn: 30);
    }

    void Furniture()
    {
        (string, SceneObject?, float)[] pieces =
        [
            ("own-seat", ThePlayer.myChair, 0.6f), ("free-seat", Main.freeSeat[16], 0.4f), ("sofa", Manager[Point.Sofa2], 1.1f),
            ("bed", Manager[Point.Bed2], 1.1f), ("bath", Manager[Point.Bath], 1.1f), ("home-toilet", Manager[Point.HomeToilet], 1.1f),
            ("school-toilet", Main.Toilet02Pos, 0.7f),
        ];
        // Each piece starts from a cleared stage, so she has left the last one before she walks up
        // to the next.
        foreach ((string name, SceneObject? piece, float near) in pieces)
        {
            stage.Clear();
            stage.WalkUpTo(piece, near);
            stage.Press(A);
            Shoot(name, turn: null, after: 3.5f);
            if (name == "bath")
            {
                // Her pose in the water, and the tub whole round her from the side and from the front.
                Shoot($"{name}-side", turn: 90, after: 0.6f);
                Shoot($"{name}-front", turn: 180, after: 0.6f);
            }
        }
    }

    /// <summary>
    /// Furniture clears the stage itself, so none is needed here. The file names are those of the
    /// "actions" topic, so in the same folder they replace its pictures.
    /// </summary>
    [Tour("furniture")]
    static void FurnitureOnly(string folder)
    {
        using var stage = new Rehearsal(SystemLanguage.Japanese);
        new ActionTour(stage, folder).Furniture();
    }

    [Tour("poses")]
    static void PosesOnly(string folder)
    {
        using var stage = new Rehearsal(SystemLanguage.Japanese);
        new ActionTour(stage, folder).Poses();
    }

    /// <summary>What B steps through, from the front and from low down as well, where the camera can be swung.</summary>
    void Poses()
    {
        // The names only label the files. Each press of B moves one pose on, so they must stand in
        // the order in which the presses reach them.
        foreach (string pose in (string[])["crouch", "on-floor", "kneeling"])
        {
            stage.Press(B);
            Shoot($"pose-{pose}", turn: 180, after: 1.5f);
            Shoot($"pose-{pose}-side", turn: 90, after: 0.3f);
            Orbit.verticalAngle = -30;
            Shoot($"pose-{pose}-low", turn: 160, after: 0.5f);
            // Put back so that the next pose is first seen from the usual height, not from below.
            Orbit.verticalAngle = 10;
        }
        stage.Press(B);
    }

    void Carrying()
    {
        Character carrier = stage.Call(15);
        // Both the flag and the animator are set, and 0.6 s pass, before A is pressed to climb on.
        carrier.isCrouch = true;
        carrier.anim?.SetBool("Crouch", true);
        stage.Game.Seconds(0.6f);
        stage.Press(A);
        Shoot("piggyback", turn: 100);
        ShootOnTheMove("piggyback-moving");
        // The second press of A ends the ride.
        stage.Press(A);
        Shoot("piggyback-over", turn: 100);

        stage.Clear();
        stage.Call(16);
        stage.Press(ClickedR);
        ShootOnTheMove("pulling");
        stage.Press(A);
        stage.Game.Seconds(3);

        stage.Clear();
        Character zombie = Manager.spawn(CharacterKind.Zombie);
        zombie.Position = ThePlayer.Position + ThePlayer.Forward;
        // The zombie gets two frames in the scene before it is killed, and two seconds after that
        // before A takes hold of it.
        stage.Game.Frames(2);
        zombie.noBloodkill(Vector3.Zero, 0, 0);
        stage.Game.Seconds(2);
        stage.Press(A);
        ShootOnTheMove("dragging");
        stage.Press(A);
    }

    void Cafe()
    {
        Character guest = stage.SeatCafeGuest(17);
        // The guest's order decides which dish she walks up to; Find gives null if no dish bears
        // that name.
        stage.WalkUpTo(Array.Find(Manager.CafeFood, dish => dish.Name == guest.cafeOrder), side: 180);
        Shoot("cafe-counter", turn: 20);
        stage.Press(A);
        stage.WalkUpToGuest(guest);
        Shoot("cafe-order", turn: 40);
        stage.Press(A);
        Shoot("cafe-served", turn: 40, after: 2);
    }

    /// <summary>Walks across the picture, from left to right.</summary>
    void ShootOnTheMove(string name)
    {
        // The camera is set a quarter turn to the left of her facing, so pushing the stick right
        // walks her straight on. If she faces 30, the camera looks along -60 and its right is 30
        // again.
        Orbit.horizontalAngle = ThePlayer.Object.Angles.Y - 90;
        stage.Game.LeftStick(0.7f, 0);
        Shoot(name, turn: null, after: 1.5f);
        // The stick keeps its value until it is set again, so without this she would walk on into
        // the next step.
        stage.Game.LeftStick(0, 0);
    }

    /// <param name="turn">Degrees by which the player has swung the camera from behind; null leaves it as it is.</param>
    void Shoot(string name, float? turn, float after = 0.8f)
    {
        // A turn of 0 looks from behind her and 180 at her face: if she faces 40, a turn of 180
        // sets the angle to 220.
        if (turn is { } degrees)
            Orbit.horizontalAngle = ThePlayer.Object.Angles.Y + degrees;
        stage.Game.Seconds(after);
        stage.Game.Picture().Save(folder, $"action-{name}{tag}");
    }
}
