using System.Diagnostics;
using System.Text.Json;

namespace Homeroom.Desktop.Tests;

/// <summary>The real program on a virtual screen of its own, worked through the X server as a person would work it.</summary>
sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    readonly TempFolder? ownData;
    readonly Process screen, game;
    readonly Task<string> complaints;
    volatile Sighting? latest;

    /// <param name="dataHome">Where the user's application data go; without one, an empty folder of its own.</param>
    public GameProcess(string? dataHome = null)
    {
        DataHome = dataHome ?? (ownData = new TempFolder()).Path;
        screen = Run(new("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset"]));
        Display = $":{screen.StandardOutput.ReadLine()}";
        game = Run(new("dotnet", [typeof(GameWindow).Assembly.Location])
        {
            Environment =
            {
                ["DISPLAY"] = Display,
                ["XDG_DATA_HOME"] = DataHome,
                ["DOTNET_STARTUP_HOOKS"] = typeof(Onlooker).Assembly.Location,
            },
        });
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.StartsWith('{') == true)
                latest = JsonSerializer.Deserialize<Sighting>(line.Data, Sighting.Format);
        };
        game.BeginOutputReadLine();
        complaints = game.StandardError.ReadToEndAsync();
        screen.BeginErrorReadLine();
    }

    public string DataHome { get; }

    /// <summary>The game's own data folder in <see cref="DataHome"/>.</summary>
    public string DataFolder => Path.Combine(DataHome, Device.Company, Device.Product);

    public string Display { get; }

    string Window => field ??= Do("search", "--pid", $"{game.Id}").Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];

    /// <summary>Waits for the game to show something.</summary>
    public Sighting Until(Func<Sighting, bool> shows, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!game.HasExited && waited.Elapsed < Patience)
        {
            if (latest is { } seen && shows(seen))
                return seen;
            Thread.Sleep(10);
        }
        throw new TimeoutException($"Never saw {what}. {(game.HasExited ? complaints.Result : latest)}");
    }

    /// <summary>Sends key and mouse events.</summary>
    public string Do(params string[] command)
    {
        using Process tool = Run(new("xdotool", command) { Environment = { ["DISPLAY"] = Display } });
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }

    public void Focus() => Do("windowfocus", "--sync", Window);

    public void PointAt(Vector2 pixel) => Do("mousemove", "--window", Window, $"{(int)pixel.X}", $"{(int)pixel.Y}");

    /// <summary>Asks the program to end, and returns how it did, with the first fault of its log if it left one.</summary>
    public (int ExitCode, string? Fault) Quit()
    {
        Terminate(game);
        string[] logs = Directory.GetFiles(DataHome, Journal.FileName, SearchOption.AllDirectories);
        return (game.ExitCode, logs.SelectMany(File.ReadLines).FirstOrDefault(line => line.StartsWith("First fault") || line.StartsWith("Fatal")));
    }

    /// <summary>Ends the program as a crash or a power cut would, without a chance to clear up.</summary>
    public void Kill()
    {
        game.Kill();
        game.WaitForExit();
    }

    public void Dispose()
    {
        foreach (Process process in (Process[])[game, screen])
        {
            Terminate(process);
            process.Dispose();
        }
        ownData?.Dispose();
    }

    static Process Run(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        return Process.Start(start) ?? throw new InvalidOperationException($"{start.FileName} did not start");
    }

    static void Terminate(Process process)
    {
        if (!process.HasExited)
            Process.Start("sh", ["-c", $"kill {process.Id}"]).Dispose();
        if (!process.WaitForExit(Patience))
            process.Kill();
    }
}
