using System.Diagnostics;
using Homeroom.Desktop;

namespace Homeroom.Dev;

/// <summary>Starts the real program as a new player would, with a <see cref="Sightseer"/> inside it that does the reporting.</summary>
static class ProcessBench
{
    /// <summary>Tells the sightseer when the program was started, on the system's steady clock.</summary>
    public const string StartVariable = "HOMEROOM_BENCH_START";

    [Bench("process")]
    static void Run()
    {
        using var data = new TempFolder();
        using Process? game = Process.Start(new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location])
        {
            Environment =
            {
                ["XDG_DATA_HOME"] = data.Path,
                ["DOTNET_STARTUP_HOOKS"] = typeof(Sightseer).Assembly.Location,
                [StartVariable] = $"{Stopwatch.GetTimestamp()}",
            },
        });
        game?.WaitForExit();
        if (game?.ExitCode != 0)
            throw new InvalidOperationException("The game did not run to the end of its round");
    }
}
