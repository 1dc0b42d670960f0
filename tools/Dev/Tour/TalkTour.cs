using Homeroom.Game;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

/// <summary>Balloons and name tags where many speak at once, through the player's own camera and with the HUD.</summary>
static class TalkTour
{
    [Tour("talk")]
    static void Run(string folder)
    {
        foreach ((SystemLanguage language, string tag) in (ReadOnlySpan<(SystemLanguage, string)>)[(SystemLanguage.Japanese, ""), (SystemLanguage.Chinese, "-chinese")])
        {
            using GameSession game = Play(new() { Language = language });
            game.VisitStaffRoomAtBreak();
            game.Picture().Save(folder, $"talk-staff-room{tag}");
            game.VisitLunch();
            game.Picture().Save(folder, $"talk-lunch{tag}");
            Screen.Resize(1920, 1080);
            game.Frames(2);
            game.Picture().Save(folder, $"talk-lunch{tag}-1080");
            Screen.Resize(Screen.DefaultWidth, Screen.DefaultHeight);
        }
        ShowGateAndShop(folder);
    }

    /// <summary>The crowd at the gate in the morning, landing after a flight, and the school's shop at lunch, all as the player sees them.</summary>
    static void ShowGateAndShop(string folder)
    {
        using GameSession game = Play();
        game.Click(TravelButton.Gate);
        game.Seconds(5);
        game.Picture().Save(folder, "talk-gate");
        game.Hold(Key.Space, 1.5f);
        game.Seconds(0.6f);
        game.Picture().Save(folder, "talk-gate-landing");

        game.Click(TravelButton.Lunch);
        foreach (Character one in Main.SchoolCast)
            one.hungry = MathF.Max(one.hungry, 40);
        game.Click(TravelButton.Shop);
        game.Seconds(40);
        game.Picture().Save(folder, "talk-shop");
        Character clerk = Main.chcc.OfType<Character>().Where(one => one is { IsInPlay: true, IsStaff: true })
            .MinBy(one => one.Position.DistanceTo(ThePlayer.Position))!;
        clerk.Position = ThePlayer.Position - ThePlayer.Forward * 1.2f;
        clerk.Say("忙しくなるわ!", "我会很忙的!");
        game.Seconds(0.5f);
        game.Picture().Save(folder, "talk-behind-player");
    }
}
