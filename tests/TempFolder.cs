namespace Vorn.Tests;

/// <summary>An empty folder that is deleted with its contents when the test ends.</summary>
internal sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vorn-test-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
