/*
 * Runs the game through a harness session and checks its controls from input to effect. The button
 * test feeds presses from the screen, pad and keyboard, while a component in the scene counts the
 * frames in which the game reports the button as pressed. The stick test pushes each source in
 * turn and compares the distance walked, or the change in the camera's horizontal angle, with a
 * fixed figure.
 */
using Homeroom.Content.Places;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public sealed class ControlsTests
{
    const string Pad = "/Canvas/Game/Joypad/";

    [Fact]
    public void EveryButtonIsSeenInExactlyOneFrameFromScreenPadAndKeyboard()
    {
        using GameSession game = Start();
        Main.canvas.Child("Game")!.Active = true;
        Main.canvas.Child("TopMenu")!.Active = false;
        (Main.isTopMenu, Main.pause) = (false, true);
        Counter counter = new SceneObject("Counter").Add<Counter>();
        (PadButton, Func<bool>)[] buttons =
        [
            (PadButton.A, Manager.buttonA), (PadButton.B, Manager.buttonB), (PadButton.X, Manager.buttonX), (PadButton.Y, Manager.buttonY),
            (PadButton.L, Manager.buttonL), (PadButton.ClickedR, Manager.buttonR),
        ];
        // The count restarts for each button. Two clicks on screen, one pad press and one key
        // press must add one frame each, hence 4; a press seen for two frames would make it 5.
        foreach ((PadButton button, Func<bool> pressed) in buttons)
        {
            (counter.Pressed, counter.Frames) = (pressed, 0);
            game.Click(Pad + button);
            game.Frames(3);
            game.Click(Pad + button);
            game.Press(button);
            game.Press(KeyBindings.KeyOf(button));
            game.Frames(25);
            Assert.Equal(4, counter.Frames);
            Assert.Equal(Vector3.One, Scene.Require(Pad + button).LocalScale);
        }

        // The counter still watches buttonR and stands at 4 from the last pass of the loop, so in
        // this version the R key must add nothing.
        PlatformManager.currentVersion = PlatformManager.GameVersion.Censored;
        game.Press(Key.R);
        Assert.Equal(4, counter.Frames);

        // A button that is hidden by its own click must not stay pressed.
        SceneObject a = Scene.Require(Pad + "A");
        a.Require<UiPointerSource>().Clicked += _ => a.Active = false;
        game.Click(a);
        Assert.False(Manager.buttonA() || Manager.buttonAdown());
    }

    [Fact]
    public void EverySourceOfTheSticksMovesAndLooksAndNoDiagonalIsFaster()
    {
        using GameSession game = Play();
        (string Source, Action Push, Action LetGo, float Speed, float Heading)[] pushes =
        [
            ("key", () => game.Hold(Key.W), () => game.Release(Key.W), 4.5f, 0),
            ("arrow", () => game.Hold(Key.Left), () => game.Release(Key.Left), 4.5f, -90),
            ("square pad", () => game.LeftStick(1, 1), () => game.LeftStick(0, 0), 4.5f, 45),
            ("half pad", () => game.LeftStick(0, -0.5f), () => game.LeftStick(0, 0), 1.125f, 180),
            ("screen", () => Pull(new(200, 300), new(450, 300)), () => game.Mouse(false), 4.5f, 90),
        ];
        foreach ((string source, Action push, Action letGo, float speed, float heading) in pushes)
        {
            // Each source starts from the same spot. Half a push is expected to give 1.125, a
            // quarter of the full 4.5, and the pad's (1, 1) no more than 4.5.
            game.DropPlayerAt(Map.School.Field.Middle());
            push();
            game.Frames(2);
            Vector3 from = ThePlayer.Position;
            game.Seconds(1);
            Vector3 way = (ThePlayer.Position - from).Flat;
            // Over one second the distance equals the speed, so this one comparison checks both
            // speed and heading.
            Assert.True(way.DistanceTo(Quaternion.Yaw(heading) * Vector3.Forward * speed) < 0.1f, $"{source}: {way}");
            letGo();
            game.Frames(2);
            Assert.Equal(0, ThePlayer.speed);
        }

        Assert.InRange(TurnBy(() => game.RightStick(1, 0), () => game.RightStick(0, 0)), 35, 37);
        Assert.InRange(TurnBy(() => Pull(new(800, 400), new(650, 400)), () => game.Mouse(false)), -40, -35);
        Assert.Equal(0, TurnBy(() => Pull(new(570, 400), new(620, 400)), () => game.Mouse(false)));
        Input.Feed.IsRightMouseHeld = true;
        game.Frames();
        // The last pull ended at x = 620, so moving to 720 is 100 across and turns 30°.
        Assert.Equal(30, TurnBy(() => Input.Feed.MoveMouse(new(720, 400)), () => Input.Feed.IsRightMouseHeld = false), 0.1f);

        void Pull(Vector2 from, Vector2 to)
        {
            // The button stays held afterwards, so the caller must let go with Mouse(false).
            game.Mouse(true, from);
            game.Mouse(true, to);
        }

        float TurnBy(Action begin, Action end)
        {
            float before = Orbit.horizontalAngle;
            begin();
            game.Frames(30);
            end();
            return Maths.AngleBetween(before, Orbit.horizontalAngle);
        }
    }

    sealed class Counter : Component
    {
        public Func<bool> Pressed = () => false;
        public int Frames;

        /// <summary>
        /// Adds one for each frame in which the watched button reads as pressed, so a long press
        /// counts more than once.
        /// </summary>
        protected override void OnFrame() => Frames += Pressed() ? 1 : 0;
    }
}
