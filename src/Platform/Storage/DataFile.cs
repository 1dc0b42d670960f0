namespace Homeroom.Platform;

/// <summary>A file in the data folder that is never half written and never lost. Failures are logged, not thrown.</summary>
public sealed class DataFile(string name)
{
    /// <summary>Set when the file could neither be used nor put aside, so that writing would destroy it.</summary>
    bool isProtected;

    public string Path { get; } = System.IO.Path.Combine(Device.Current.DataFolder, name);

    public bool Exists => File.Exists(Path);

    /// <summary>Reads and parses the file. A missing one gives nothing; so does a damaged one, which is moved aside.</summary>
    public T? Read<T>(Func<byte[], T> parse) where T : class
    {
        try
        {
            return Exists ? parse(File.ReadAllBytes(Path)) : null;
        }
        catch (Exception error) when (IsFileError(error) || error is InvalidDataException)
        {
            PutAside(error.Message, File.Move);
            return null;
        }
    }

    /// <summary>Keeps a copy of a file that is only partly usable, before it is next written.</summary>
    public void KeepCopy(string reason) => PutAside(reason, File.Copy);

    /// <summary>Replaces the content in one step: a crash leaves the old file or the new one.</summary>
    public bool Write(byte[] content)
    {
        try
        {
            if (isProtected)
                throw new IOException("what it holds could not be kept aside");
            Directory.CreateDirectory(Device.Current.DataFolder);
            string draft = Path + ".tmp";
            using (var stream = new FileStream(draft, FileMode.Create))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, Path, overwrite: true);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"Could not write {Path}: {error.Message}");
            return false;
        }
    }

    static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    void PutAside(string reason, Action<string, string> transfer)
    {
        string aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{Path}.damaged{n}").First(path => !System.IO.Path.Exists(path));
        try
        {
            transfer(Path, aside);
            Log.Warning($"{Path} is damaged ({reason}); it was kept as {aside}");
        }
        catch (Exception error) when (IsFileError(error))
        {
            isProtected = true;
            Log.Warning($"{Path} is damaged ({reason}) and could not be kept aside: {error.Message}");
        }
    }
}
