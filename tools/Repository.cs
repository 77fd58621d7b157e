namespace Vorn.Tools;

/// <summary>The working copy that the tools were built from, where generated content is written.</summary>
static class Repository
{
    public static string PathOf(string relativePath)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Vorn.slnx")))
            folder = folder.Parent ?? throw new InvalidOperationException("The tools must run from inside the repository.");
        return Path.Combine(folder.FullName, relativePath);
    }
}
