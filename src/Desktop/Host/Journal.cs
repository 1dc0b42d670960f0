/*
 * Gathers entries from Log.Written in memory, from construction until disposal. Nothing reaches
 * the disk until ReportFatal or Dispose calls Write, which replaces whatever error.log held.
 * Dispose writes only after a fault or warning, so a quiet session leaves an older file as it was.
 */
namespace Homeroom.Desktop;

/// <summary>Keeps the end of the engine's log, and leaves it in the data folder after a warning, a fault or a fatal error.</summary>
public sealed class Journal : IDisposable
{
    public const string FileName = "error.log";

    const int MostEntries = 300;

    readonly Queue<LogEntry> entries = [];
    readonly string folder;
    string? firstFault;
    bool warned;

    public Journal(string dataFolder)
    {
        folder = dataFolder;
        Log.Written += Record;
    }

    /// <summary>Writes the log, and returns what to tell the player.</summary>
    public string ReportFatal(Exception error)
    {
        firstFault = null;
        return $"Homeroom had to stop: {error.Message}\n{Write($"Fatal: {error}")}";
    }

    public void Dispose()
    {
        Log.Written -= Record;
        if (firstFault != null)
            Console.Error.WriteLine($"Something went wrong during play. {Write($"First fault: {firstFault}")}");
        else if (warned)
            Write("Warnings, and no fault");
    }

    void Record(LogEntry entry)
    {
        // Kept apart from the queue, which drops a fault once 300 later entries have come in; the
        // headline can still name it.
        if (entry.Level == LogLevel.Fault)
            firstFault ??= entry.Text;
        warned |= entry.Level == LogLevel.Warning;
        if (entries.Count == MostEntries)
            entries.Dequeue();
        entries.Enqueue(entry);
    }

    string Write(string headline)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllLines(path, [headline, "", .. entries.Select(entry => $"{entry.Level}: {entry.Text}")]);
            return $"The log is in {path}";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Carries the headline, so that a caller who shows this text still tells what went
            // wrong.
            return $"The log could not be written to {path}.\n{headline}";
        }
    }
}
