namespace Homeroom.Platform;

public enum FolderClaim
{
    /// <summary>This process is the folder's one writer.</summary>
    Held,

    /// <summary>Another process is.</summary>
    InUse,

    /// <summary>The lock file cannot be made, so nobody can write there at all.</summary>
    Unavailable,
}

/// <summary>
/// One data folder has one writer: the process that holds its lock file open and locked. The system lets go of the lock when the
/// process ends in any way, so a crash leaves nothing behind that stands in the next start's way.
/// </summary>
public static class FolderLock
{
    public const string FileName = "writer.lock";

    // Both mean that another holds the lock: Linux and macOS give their error numbers, Windows its code for a file in use.
    const int WouldBlockLinux = 11, WouldBlockMac = 35, SharingViolationWindows = 0x20, LockViolationWindows = 0x21;

    static FileStream? held;
    static string? heldFolder;

    /// <summary>Takes the folder for this process. Taking it again is harmless; taking another lets go of the first.</summary>
    public static FolderClaim Take(string folder)
    {
        if (held != null && heldFolder == folder)
            return FolderClaim.Held;
        Release();
        try
        {
            Directory.CreateDirectory(folder);
            held = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            heldFolder = folder;
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            return FolderClaim.InUse;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not lock {folder}: {error.Message}");
            return FolderClaim.Unavailable;
        }
        DataFile.RemoveLeftDrafts(folder);
        return FolderClaim.Held;
    }

    [ResetsStatics]
    static void Release()
    {
        held?.Dispose();
        (held, heldFolder) = (null, null);
    }

    static bool IsHeldByAnother(IOException error) => OperatingSystem.IsWindows()
        ? (error.HResult & 0xFFFF) is SharingViolationWindows or LockViolationWindows
        : error.HResult is WouldBlockLinux or WouldBlockMac;
}
