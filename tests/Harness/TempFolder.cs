namespace Homeroom.Harness;

/// <summary>An empty folder that is deleted with all it holds when it is disposed.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("homeroom-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
