/*
 * Takes the write permission from a folder while the object lives, and proves by a real write that
 * the folder refuses it. The constructor first remembers the former mode, which Dispose puts back.
 * Without a call to Dispose the folder stays locked.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Homeroom.Harness;

/// <summary>
/// Makes a folder read-only until it is disposed: by its permissions, and for the superuser, whom permissions do not stop, by
/// marking it unchangeable.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class ReadOnlyFolder : IDisposable
{
    const UnixFileMode ReadAndList = UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead |
        UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    readonly string path;
    readonly UnixFileMode mode;
    readonly bool marked;

    public ReadOnlyFolder(string path)
    {
        this.path = path;
        mode = File.GetUnixFileMode(path);
        File.SetUnixFileMode(path, ReadAndList);
        // Comes after the mode change, because an unchangeable folder refuses that as well;
        // Dispose therefore undoes the two in reverse order.
        if (Environment.UserName == "root")
            marked = Attributes("+i");
        if (IsWritable())
        {
            // A caller gets no object to dispose when the constructor throws, so the folder is
            // restored here first.
            Dispose();
            throw new InvalidOperationException($"This machine cannot make {path} read-only for this user");
        }
    }

    public void Dispose()
    {
        if (marked)
            Attributes("-i");
        File.SetUnixFileMode(path, mode);
    }

    bool Attributes(string change)
    {
        using Process? tool = Process.Start(new ProcessStartInfo("chattr", [change, path]) { RedirectStandardError = true });
        tool?.WaitForExit();
        return tool?.ExitCode == 0;
    }

    bool IsWritable()
    {
        string probe = System.IO.Path.Combine(path, "probe");
        try
        {
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}
