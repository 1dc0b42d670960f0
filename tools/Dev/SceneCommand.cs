/*
 * Finds a sample scene by its exact name, starts a session from its Build and runs the loop in a
 * window. Without a match it prints the list, and only a wrong name, not a missing one, is a usage
 * error.
 */
using Homeroom.Content.Samples;
using Homeroom.Desktop;

namespace Homeroom.Dev;

static class SceneCommand
{
    [Command("scene", "[NAME]", "opens a sample scene in a window; without a name, lists them")]
    static int Run(string[] arguments)
    {
        if (SampleScenes.All.FirstOrDefault(sample => sample.Name == arguments.FirstOrDefault()) is not { } chosen)
        {
            Console.WriteLine("The sample scenes:");
            foreach (Sample sample in SampleScenes.All)
                Console.WriteLine($"  ./dev scene {sample.Name,-12} {sample.Summary}");
            return arguments.Length == 0 ? 0 : Program.UsageError;
        }
        using var game = GameSession.Start(chosen.Build);
        using var window = new GameWindow(paced: true);
        GameLoop.Run(window);
        return 0;
    }
}
