namespace Vorn.Tests;

/// <summary>An empty folder that is deleted with its contents when the test ends.</summary>
internal sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vorn-test-").FullName;

    /// <summary>A file beside the folder, for links planted in it to point at; deleted with the folder.</summary>
    public string Outside => Path + ".outside";

    /// <summary>What <see cref="Outside"/> holds, or null when there is no such file.</summary>
    public string? OutsideText => File.Exists(Outside) ? File.ReadAllText(Outside) : null;

    public void Dispose()
    {
        File.Delete(Outside);
        Directory.Delete(Path, recursive: true);
    }
}
