namespace Vorn.Headless.Soak;

/// <summary>Second names of someone else's files, and pipes, planted in the places of the game's files.</summary>
public static partial class DamageCheck
{
    /// <summary>The files that the game opens in place, its lock and its probe.</summary>
    public static IEnumerable<string> OpenPlaces => [.. Files, ".probe", ".lock"];

    /// <summary>
    /// Nothing outside may change, and the start may not wait on a pipe. A second name of a file that holds a copy of what
    /// it replaces, as a backup by hard links leaves, is read as the file itself and costs nothing; in the place of a file
    /// that the game writes in place, it is set aside. A pipe is set aside, and costs no more than a version of a kept file.
    /// </summary>
    /// <param name="isPipe">Whether pipes are planted, or second names of files outside the folder.</param>
    public static void PlantOthers(bool isPipe, params IReadOnlyCollection<string> places)
    {
        var elsewhere = Directory.CreateTempSubdirectory("vorn-elsewhere-").FullName;
        try
        {
            List<string> before = [];
            var loaded = Survive(Sound, spoil: folder =>
            {
                foreach (var place in places)
                    PlantOther(Path.Combine(folder, place), Path.Combine(elsewhere, place.Replace('/', '-')), isPipe);
                before = Snapshot(elsewhere);
            });

            if (Snapshot(elsewhere) is var after && !after.SequenceEqual(before))
                throw new SoakException($"Where the second names lead, the game changed:\n{string.Join('\n', after.Except(before))}");
            foreach (var kept in KeptFiles.Where(places.Contains).Where(kept => loaded.SetAside.Contains(kept) != isPipe))
            {
                throw new SoakException(isPipe
                    ? $"What stood in the place of '{kept}' was believed."
                    : $"A second name in the place of '{kept}' was set aside, as a backup by hard links would be.");
            }
            if (!isPipe)
            {
                RequireKept(loaded.Settings, except: []);
                RequireOpponentsKept(loaded);
                return;
            }

            if (IsLost(SavedGame.SettingsFile))
                return;
            RequireKept(loaded.Settings, except: []);
            if (!IsLost(SavedGame.OpponentsFile))
                RequireOpponentsKept(loaded);
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }

        bool IsLost(string kept) => places.Contains(kept) && places.Contains(KeptFile.PreviousOf(kept));
    }

    private static void PlantOther(string path, string target, bool isPipe)
    {
        if (!isPipe)
            File.WriteAllText(target, File.Exists(path) ? File.ReadAllText(path) : "someone else's\n");
        File.Delete(path);
        if (isPipe)
            Planting.Pipe(path);
        else
            Planting.SecondName(target, path);
    }
}
