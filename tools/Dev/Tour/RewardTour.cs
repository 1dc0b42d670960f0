using Homeroom.Game;

using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

/// <summary>The principal pays a mission's reward: her balloon, her name and the numbers that rise, in each language and size.</summary>
static class RewardTour
{
    [Tour("reward")]
    static void Run(string folder)
    {
        foreach ((SystemLanguage language, int width, int height) in PanelViews.LanguagesAndSizes())
        {
            using GameSession game = Play(new() { Language = language });
            Screen.Resize(width, height);
            game.Click(HudButton.Travel);
            game.Click(TravelButton.StaffRoom);
            game.Seconds(1);
            Manager.SetMissionComplete(MissionNo.Praise);
            game.Seconds(0.5f);
            Character principal = Main.chcc[RosterLayout.PrincipalNo]!;
            principal.Position = ThePlayer.Position + ThePlayer.Forward * 1.2f + ThePlayer.Right * 0.8f;
            game.Press(Key.E);
            foreach (int step in (ReadOnlySpan<int>)[1, 2, 3])
            {
                game.Seconds(step == 1 ? 0.3f : 1);
                game.Picture().Save(folder, $"reward-{language}-{height}-{step}".ToLowerInvariant());
            }
        }
    }
}

/// <summary>The title as the town walks past behind the character, in each language and size.</summary>
static class TitleCrowdTour
{
    [Tour("title-crowd")]
    static void Run(string folder)
    {
        foreach ((SystemLanguage language, int width, int height) in PanelViews.LanguagesAndSizes())
        {
            using GameSession game = Start(new() { Language = language });
            Screen.Resize(width, height);
            for (int step = 1; step <= 3; step++)
            {
                game.Seconds(4);
                game.Picture().Save(folder, $"title-{language}-{height}-{step}".ToLowerInvariant());
            }
        }
    }
}
