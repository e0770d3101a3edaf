namespace Brawlix.Engine.Tests;

/// <summary>An empty folder that is removed afterwards.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("brawlix-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
