namespace Vorn.Headless.Soak;

/// <summary>The data folder swapped for a link to another, or deleted, while the game runs.</summary>
public static partial class DamageCheck
{
    /// <summary>
    /// The game goes on writing into the folder that it opened, wherever that was moved, and never into the other; put
    /// back, the folder holds all that was played.
    /// </summary>
    public static void SwapFolder() => Survive(Sound, plays: false, play: game =>
    {
        var (root, moved) = (App.Data.Root, App.Data.Root + ".moved");
        var other = Directory.CreateTempSubdirectory("vorn-other-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(other, SavedGame.SettingsFile), "someone else's\n");
            var before = Snapshot(other);
            Directory.Move(root, moved);
            Directory.CreateSymbolicLink(root, other);

            LookAround(game);
            RequireAllSaved(game, meanwhile: folder =>
            {
                if (Snapshot(other) is var after && !after.SequenceEqual(before))
                    throw new SoakException($"The folder that took the data folder's place was changed:\n{string.Join('\n', after.Except(before))}");
                File.Delete(folder);
                Directory.Move(moved, folder);
            });
        }
        finally
        {
            Directory.Delete(other, recursive: true);
        }
    });

    /// <summary>A deleted folder is made again whole at the next write, and all that was played is saved in it.</summary>
    public static void DeleteFolder() => Survive(Sound, plays: false, play: game =>
    {
        Directory.Delete(App.Data.Root, recursive: true);
        LookAround(game);
        if (!File.Exists(Path.Combine(App.Data.Root, ".lock")))
            throw new SoakException("The data folder was made again without its lock.");
        RequireAllSaved(game);
    });

    /// <summary>What the game holds, and its opponents, come back whole when it starts again.</summary>
    private static void RequireAllSaved(HeadlessGame game, Action<string>? meanwhile = null)
    {
        var played = (Settings: Held(), Opponents: Standings(game));
        game.Restart(meanwhile: meanwhile);
        game.RunUntil(() => game.HasLoaded);
        var saved = (Settings: Held(), Opponents: Standings(game));

        var lost = played.Settings.ExceptBy([.. s_derivedKeys, .. s_startKeys], entry => entry.Key)
            .Where(entry => saved.Settings.GetValueOrDefault(entry.Key) != entry.Value);
        foreach (var (key, value) in lost)
            throw new SoakException($"'{key}' was not saved: {saved.Settings.GetValueOrDefault(key)} in place of {value}");
        if (saved.Opponents != played.Opponents)
            throw new SoakException($"The opponents were not saved:\n{saved.Opponents}");
        foreach (var journal in Directory.EnumerateFiles(App.Data.Analytics, "*.jsonl"))
            RequireWholeLines(journal);
    }
}
