using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

/// <summary>Balloons and name tags where many speak at once, through the player's own camera and with the HUD.</summary>
static class TalkTour
{
    [Tour("talk")]
    static void Run(string folder)
    {
        using GameSession game = Play(new() { Language = SystemLanguage.Japanese });
        game.VisitStaffRoomAtBreak();
        game.Picture().Save(folder, "talk-staff-room");
        game.VisitLunch();
        game.Picture().Save(folder, "talk-lunch");
    }
}
