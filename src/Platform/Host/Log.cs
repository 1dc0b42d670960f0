namespace Homeroom.Platform;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>A mistake in our code. The frame goes on; a test fails.</summary>
    Fault,
}

public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>The engine's log. The host decides where the entries go.</summary>
public static class Log
{
    /// <summary>Those who take the entries hear of one at a time, whichever thread writes it.</summary>
    static readonly Lock taking = new();

    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Write(new(LogLevel.Info, text));

    public static void Warning(string text) => Write(new(LogLevel.Warning, text));

    public static void Fault(string text) => Write(new(LogLevel.Fault, text));

    /// <summary>Reports what a component threw, with the path of its object.</summary>
    public static void Fault(Component component, Exception error) => Fault($"{component}: {error}");

    /// <summary>Reports a misuse that throws nothing, with the calls that led to it.</summary>
    public static void FaultHere(string text) => Fault($"{text}\n{new System.Diagnostics.StackTrace(1, true)}");

    static void Write(LogEntry entry)
    {
        lock (taking)
            Written?.Invoke(entry);
    }
}
