using System.Text.Json;
using System.Text.RegularExpressions;
using _vorn.Currencies;
using _vorn.Meta;

namespace Vorn.Headless.Soak;

/// <summary>The disk under the data folder fills during play, and is freed again.</summary>
public static partial class DamageCheck
{
    /// <summary>Settings that every start sets anew.</summary>
    private static readonly string[] s_startKeys = [OfflineEarning.PrefsKeys.LAST_LAUNCH, FreeHardCurrencyData.PrefsKeys.NEXT_REWARD_TIME];

    /// <summary>How much the disk still takes when it fills: nothing, less than a line of a journal, and a few saves.</summary>
    public static IReadOnlyList<long> Rooms { get; } = [0, 40, 20_000];

    /// <summary>
    /// The game plays on while nothing can be saved; once the disk is freed, all it holds is saved by the quit, and every
    /// journal reads line by line, having lost only lines.
    /// </summary>
    /// <returns>False where no small disk can be mounted, so that there was nothing to try.</returns>
    public static bool FillDisk(long room)
    {
        if (!SmallDisk.CanBeMade)
            return false;

        SmallDisk? disk = null;
        try
        {
            Survive(Sound, spoil: folder => disk = new SmallDisk(folder), plays: false, play: game => PlayOnFullDisk(game, disk!, room));
        }
        finally
        {
            disk?.Dispose();
        }
        return true;
    }

    private static void PlayOnFullDisk(HeadlessGame game, SmallDisk disk, long room)
    {
        disk.TakeAllBut(room);
        LookAround(game);
        disk.Free();
        game.StartBattle();
        game.WinBattle();
        game.RunUntilScreen("Win");
        game.BackOutToMenu();
        RequireAllSaved(game);

        // The data folder is deleted at the end, which a mounted disk would refuse.
        disk.Dispose();
    }

    /// <summary>The opponents but for the time of the last game, which a start gives the best of a league.</summary>
    private static string Standings(HeadlessGame game) => LastGameTime().Replace(Opponents(game), "");

    private static Dictionary<string, string> Held() =>
        StoredSettings.Current.Values.ToDictionary(entry => entry.Key, entry => entry.Value.ToString());

    [GeneratedRegex(@", LastGameTime = \d+")]
    private static partial Regex LastGameTime();

    private static void RequireWholeLines(string journal)
    {
        var text = File.ReadAllText(journal);
        if (text.Length > 0 && !text.EndsWith('\n'))
            throw new SoakException($"'{journal}' ends on a torn line.");
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            try
            {
                JsonDocument.Parse(line).Dispose();
            }
            catch (JsonException exception)
            {
                throw new SoakException($"'{journal}' holds a line that does not read: {line}\n{exception.Message}");
            }
        }
    }
}
