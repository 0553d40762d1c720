namespace Scrapfall.Driving;

/// <summary>An empty folder that is deleted with this object.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("scrapfall-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
