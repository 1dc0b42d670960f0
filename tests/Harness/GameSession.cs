using Homeroom.Content;

namespace Homeroom.Harness;

/// <summary>
/// Drives the real engine for tests and tools. Any logged fault is thrown from the next call that advances it, or when it is disposed;
/// disposing also resets all static state. Only one can be open at a time.
/// </summary>
public sealed partial class GameSession : IDisposable
{
    const string ScratchScene = "Scratch";

    static GameSession? open;

    readonly TempFolder? ownFolder;
    readonly List<LogEntry> log = [];
    readonly List<string> faults = [];

    GameSession(SessionOptions options)
    {
        // One that failed while starting was never handed to anybody who could dispose it.
        open?.Close();
        open = this;
        Options = options;
        DataFolder = options.DataFolder ?? (ownFolder = new TempFolder()).Path;
        Log.Written += Record;
        Engine.Start(new Device
        {
            DataFolder = DataFolder,
            Language = options.Language,
            Kind = options.Kind,
            Host = options.Host,
            Seed = options.Seed,
        });
        Catalogue.Install();
        window = options.Window ? Window : null;
    }

    public SessionOptions Options { get; }

    public string DataFolder { get; }

    /// <summary>All that was logged so far.</summary>
    public IReadOnlyList<LogEntry> Logged => log;

    /// <summary>Starts one of the game's scenes. No frame has run yet.</summary>
    public static GameSession Start(string scene, SessionOptions? options = null) => new GameSession(options ?? new()).Load(scene);

    /// <summary>Starts a scene of the caller's own making, or an empty one. The game's templates can be used in it.</summary>
    public static GameSession Start(Action? build = null, SessionOptions? options = null)
    {
        var session = new GameSession(options ?? new());
        Scene.Register(ScratchScene, build ?? (() => { }));
        return session.Load(ScratchScene);
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Engine.Step();
            ThrowOnFault();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Advances until the condition holds, and fails if that takes longer than so many seconds of play.</summary>
    public void Until(Func<bool> condition, float within = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, within))
            throw new TimeoutException($"Not within {within} s of play: {what}");
    }

    public bool TryUntil(Func<bool> condition, float within)
    {
        for (float left = within * Clock.FramesPerSecond; !condition(); left--)
        {
            if (left <= 0)
                return false;
            Frames();
        }
        return true;
    }

    /// <summary>Runs code that is meant to log faults, and returns them instead of failing.</summary>
    public List<string> FaultsOf(Action act)
    {
        ThrowOnFault();
        act();
        List<string> taken = [.. faults];
        faults.Clear();
        return taken;
    }

    public void Dispose()
    {
        if (open != this)
            return;
        Close();
        ThrowOnFault();
    }

    GameSession Load(string scene)
    {
        Scene.LoadNow(scene);
        ThrowOnFault();
        return this;
    }

    void Close()
    {
        open = null;
        window?.Dispose();
        Engine.Stop();
        Log.Written -= Record;
        ownFolder?.Dispose();
    }

    void Record(LogEntry entry)
    {
        log.Add(entry);
        if (entry.Level == LogLevel.Fault)
            faults.Add(entry.Text);
    }

    void ThrowOnFault()
    {
        if (faults.Count == 0)
            return;
        string report = $"{faults.Count} fault(s) by frame {Clock.Frame}:\n{string.Join('\n', faults.Distinct().Take(3))}";
        faults.Clear();
        throw new InvalidOperationException(report);
    }
}
