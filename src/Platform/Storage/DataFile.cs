using System.Security.Cryptography;

namespace Homeroom.Platform;

/// <summary>Why a file could not be written.</summary>
public enum WriteOutcome
{
    Written,
    DiskFull,

    /// <summary>The folder or the file may not be written.</summary>
    NotAllowed,

    /// <summary>Something else changed the file since it was read, and writing would lose that.</summary>
    ChangedElsewhere,

    Failed,
}

/// <summary>
/// A file in the data folder that is never half written and never lost. It is written only over what was read from it or written
/// to it in this run. Failures are logged, not thrown.
/// </summary>
public sealed class DataFile(string name)
{
    /// <summary>
    /// Far more than any of the game's files holds (a save with both slots full of opinions is about 90 KB); a larger file is damaged
    /// and is not read.
    /// </summary>
    public const long MostBytes = 4 << 20;

    const string DraftEnding = ".draft";

    // The error numbers of Linux and macOS, which the runtime gives as the code of its error, and the codes of Windows.
    const int NoSpace = 28, ReadOnlyFileSystem = 30, QuotaExceededLinux = 122, QuotaExceededMac = 69;
    const int DiskFullWindows = 0x70, HandleDiskFullWindows = 0x27;

    static readonly List<string> copiesKept = [];
    static int drafts;

    /// <summary>Set when the file could neither be used nor put aside, so that writing would destroy it.</summary>
    bool isProtected;

    /// <summary>What the file held when it was last read or written; null before that, empty when there was no file.</summary>
    byte[]? known;

    /// <summary>The copies of damaged files that were put aside in this run, oldest first.</summary>
    public static IReadOnlyList<string> CopiesKept => copiesKept;

    public string Path { get; } = System.IO.Path.Combine(Device.Current.DataFolder, name);

    public bool Exists => File.Exists(Path);

    /// <summary>Reads and parses the file. A missing one gives nothing; so does a damaged one, which is moved aside.</summary>
    public T? Read<T>(Func<byte[], T> parse) where T : class
    {
        try
        {
            if (!Exists)
            {
                known = [];
                return null;
            }
            if (new FileInfo(Path).Length > MostBytes)
                throw new InvalidDataException("it is far too large");
            byte[] content = File.ReadAllBytes(Path);
            known = SHA256.HashData(content);
            return parse(content);
        }
        catch (Exception error) when (IsFileError(error) || error is InvalidDataException)
        {
            if (PutAside(error.Message, File.Move))
                known = [];
            return null;
        }
    }

    /// <summary>Keeps a copy of a file that is only partly usable, before it is next written.</summary>
    public void KeepCopy(string reason) => PutAside(reason, File.Copy);

    /// <summary>Replaces the content in one step: a crash leaves the old file or the new one.</summary>
    public WriteOutcome Write(byte[] content)
    {
        // Each write has a draft of its own, so that no other writer can finish or spoil it.
        string draft = $"{Path}.{Environment.ProcessId}-{++drafts}{DraftEnding}";
        try
        {
            if (isProtected)
                throw new IOException("what it holds could not be kept aside");
            if (!IsAsKnown())
            {
                Log.Warning($"Did not write {Path}: it was changed by something else since it was read");
                return WriteOutcome.ChangedElsewhere;
            }
            Directory.CreateDirectory(Device.Current.DataFolder);
            using (var stream = new FileStream(draft, FileMode.CreateNew))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, Path, overwrite: true);
            known = SHA256.HashData(content);
            return WriteOutcome.Written;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"Could not write {Path}: {error.Message}");
            Discard(draft);
            return OutcomeOf(error);
        }
    }

    /// <summary>Removes the drafts that a writer left when it was stopped halfway. Only the folder's one writer may call this.</summary>
    public static void RemoveLeftDrafts(string folder)
    {
        try
        {
            foreach (string draft in Directory.EnumerateFiles(folder, "*" + DraftEnding))
                Discard(draft);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"Could not look for unfinished files in {folder}: {error.Message}");
        }
    }

    /// <summary>What a failed write means to the person who asked for it.</summary>
    public static WriteOutcome OutcomeOf(Exception error) => error switch
    {
        UnauthorizedAccessException => WriteOutcome.NotAllowed,
        IOException { HResult: ReadOnlyFileSystem } when !OperatingSystem.IsWindows() => WriteOutcome.NotAllowed,
        IOException { HResult: NoSpace or QuotaExceededLinux or QuotaExceededMac } when !OperatingSystem.IsWindows() =>
            WriteOutcome.DiskFull,
        IOException { HResult: var code } when OperatingSystem.IsWindows() && (code & 0xFFFF) is DiskFullWindows or HandleDiskFullWindows =>
            WriteOutcome.DiskFull,
        _ => WriteOutcome.Failed,
    };

    [ResetsStatics]
    static void Reset()
    {
        copiesKept.Clear();
        drafts = 0;
    }

    static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"Could not remove {draft}: {error.Message}");
        }
    }

    /// <summary>Whether the file on disk is the one this run read or wrote last; a file that has gone may be made again.</summary>
    bool IsAsKnown()
    {
        if (!Exists)
            return true;
        if (known is not { Length: > 0 } hash || new FileInfo(Path).Length > MostBytes)
            return false;
        return SHA256.HashData(File.ReadAllBytes(Path)).AsSpan().SequenceEqual(hash);
    }

    bool PutAside(string reason, Action<string, string> transfer)
    {
        string aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{Path}.damaged{n}").First(path => !System.IO.Path.Exists(path));
        try
        {
            transfer(Path, aside);
            copiesKept.Add(aside);
            Log.Warning($"{Path} is damaged ({reason}); it was kept as {aside}");
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            isProtected = true;
            Log.Warning($"{Path} is damaged ({reason}) and could not be kept aside: {error.Message}");
            return false;
        }
    }
}
