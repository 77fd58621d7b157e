using System.Security.Cryptography;

namespace Vorn.Headless.Soak;

/// <summary>Links planted by someone else who may write to the data folder, to whatever they like.</summary>
public static partial class DamageCheck
{
    private static readonly string[] s_folders = ["persistent", "analytics", "logs"];

    /// <summary>The files, the temporaries and the probe that the game makes, its lock, and its folders.</summary>
    public static IEnumerable<string> LinkPlaces =>
        [.. Files, .. KeptFiles.Select(file => file + ".tmp"), ".probe", ".lock", .. s_folders];

    /// <summary>
    /// Nothing where the links point may change or appear, and a link where a version of a kept file should be costs no
    /// more than that version. The opponents begin anew where their folder is a link.
    /// </summary>
    /// <param name="toNothing">
    /// Whether the links point to nothing, which the game must not make, or to copies of what they replace, which it must
    /// neither believe nor change.
    /// </param>
    public static void PlantLinks(bool toNothing, params IReadOnlyCollection<string> places)
    {
        var elsewhere = Directory.CreateTempSubdirectory("vorn-elsewhere-").FullName;
        try
        {
            List<string> before = [];
            var loaded = Survive(Sound, spoil: folder =>
            {
                foreach (var place in places.OrderBy(s_folders.Contains))
                    Plant(Path.Combine(folder, place), Path.Combine(elsewhere, place.Replace('/', '-')), toNothing);
                before = Snapshot(elsewhere);
            });

            if (Snapshot(elsewhere) is var after && !after.SequenceEqual(before))
                throw new SoakException($"Where the links point, the game changed:\n{string.Join('\n', after.Except(before))}");
            foreach (var kept in KeptFiles.Where(places.Contains).Where(kept => !loaded.SetAside.Contains(kept)))
                throw new SoakException($"The link in the place of '{kept}' was believed.");

            if (IsLost(SavedGame.SettingsFile))
                return;
            RequireKept(loaded.Settings, except: []);
            if (!IsLost(SavedGame.OpponentsFile) && !places.Contains("persistent"))
                RequireOpponentsKept(loaded);
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }

        bool IsLost(string kept) => places.Contains(kept) && places.Contains(KeptFile.PreviousOf(kept));
    }

    private static void Plant(string path, string target, bool toNothing)
    {
        var isFolder = s_folders.Contains(Path.GetFileName(path));
        if (isFolder)
        {
            Directory.CreateDirectory(path);
            if (!toNothing)
            {
                Directory.CreateDirectory(target);
                foreach (var file in Directory.EnumerateFiles(path).Where(file => !NoFollowFile.IsLink(file)))
                    File.Copy(file, Path.Combine(target, Path.GetFileName(file)));
            }
            Directory.Delete(path, recursive: true);
            Directory.CreateSymbolicLink(path, target);
            return;
        }

        if (!toNothing)
            File.WriteAllText(target, File.Exists(path) ? File.ReadAllText(path) : "someone else's\n");
        File.Delete(path);
        File.CreateSymbolicLink(path, target);
    }

    private static List<string> Snapshot(string folder) =>
    [
        .. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(path => File.Exists(path) ? $"{path}: {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))}" : path),
    ];
}
