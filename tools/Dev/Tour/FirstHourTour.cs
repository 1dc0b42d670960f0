using Homeroom.Game;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

/// <summary>Places of the first hour as a newcomer meets them: the staff room as Travel lands there, and a toilet cubicle.</summary>
static class FirstHourTour
{
    [Tour("first-hour")]
    static void Run(string folder)
    {
        using GameSession game = Play();
        game.Click(HudButton.Travel);
        game.Click(TravelButton.StaffRoom);
        game.Seconds(1);
        game.Picture().Save(folder, "first-hour-staff-room-landing");

        SceneObject seat = Main.Toilet02Pos;
        game.DropPlayerAt(seat.Position + seat.Forward * 0.6f, seat.Angles.Y + 180);
        game.Seconds(0.5f);
        game.Picture().Save(folder, "first-hour-cubicle-before-the-toilet");
        game.Press(Key.E);
        game.Seconds(2);
        game.Picture().Save(folder, "first-hour-cubicle-sitting");
        Orbit.horizontalAngle = seat.Angles.Y + 180;
        game.Hold(Key.W, 1);
        game.Picture().Save(folder, "first-hour-cubicle-stood-up-towards-the-wall");
    }
}
