/*
 * Takes pictures of people at close quarters in two separate games. The first sets up a crowd at
 * the gate and then runs the clock on to the morning break; the second is a rehearsal in which the
 * player rides on a crouching character, seen from three sides and then moving.
 */
using Homeroom.Content.Places;
using Homeroom.Game;
using static Homeroom.Harness.RealGame;
using static Homeroom.Platform.PadButton;

namespace Homeroom.Dev;

/// <summary>Where bodies come close: the crowd at the gate and in the corridor at break, and the piggyback ride.</summary>
static class CrowdTour
{
    [Tour("crowds")]
    static void Run(string folder)
    {
        using (GameSession game = StartQuietDay())
        {
            Crowds.AtTheGate();
            Crowds.Face(Map.Gate, yaw: 90);
            Orbit.verticalAngle = 25;
            game.Seconds(1.5f);
            game.Picture().Save(folder, "crowd-gate");

            // The thickest crowd of the morning break.
            Main.speed4 = 4;
            // The wait runs at speed 4, and the speed goes back to 1 before the settling time and
            // the picture.
            game.Until(() => Manager.datetime >= TimeOfDay.At(8, 36), within: 900);
            Main.speed4 = 1;
            game.DropPlayerAt(new(-24, 0, 15), 90);
            Orbit.verticalAngle = 65;
            Orbit.distance = 7;
            game.Seconds(1.5f);
            game.Picture().Save(folder, "crowd-break");
        }

        using var stage = new Rehearsal(SystemLanguage.Japanese);
        Character carrier = stage.Call(15);
        carrier.isCrouch = true;
        carrier.anim?.SetBool("Crouch", true);
        stage.Game.Seconds(0.6f);
        stage.Press(A);
        foreach ((string side, float turn) in (ReadOnlySpan<(string, float)>)[("side", 90), ("behind", 0), ("front", 200)])
        {
            // The angle is added to the player's own heading, so 0 looks from behind however she
            // is turned.
            Orbit.horizontalAngle = ThePlayer.Object.Angles.Y + turn;
            stage.Game.Seconds(0.8f);
            stage.Game.Picture().Save(folder, $"crowd-piggyback-{side}");
        }
        // The stick stays pushed until after the picture, which has to catch the pair moving.
        stage.Game.LeftStick(0, 0.7f);
        Orbit.horizontalAngle = ThePlayer.Object.Angles.Y + 90;
        stage.Game.Seconds(1.2f);
        stage.Game.Picture().Save(folder, "crowd-piggyback-moving");
        stage.Game.LeftStick(0, 0);
    }
}
