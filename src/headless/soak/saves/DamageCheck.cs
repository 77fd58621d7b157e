using System.Text.Json.Nodes;
using _vorn.Currencies;
using _vorn.Meta;
using _vorn.PVP;

namespace Vorn.Headless.Soak;

/// <summary>
/// Starts the game on a seasoned player's data folder of which something is spoiled. It must keep the rest, and its
/// battles, league and store must work.
/// </summary>
public static partial class DamageCheck
{
    /// <summary>The settings that the main journey does not come to write.</summary>
    private static readonly (string Key, string Section, JsonNode Value)[] s_rareSettings =
    [
        ("SoundVolume", "ints", 1), ("MusicVolume", "ints", 1), ("IsVibrationOn", "ints", 1), ("adsBought", "ints", 0),
        ("loop_num", "ints", 1), ("legacy_bot_level", "ints", 1), ("pvp_next_rewarded_league", "ints", 1),
        ("pvp_is_game_started_but_not_completed", "ints", 0), ("UINoAdsOfferView_isShown", "ints", 1),
        ("rate_was_rated", "ints", 0), ("rate_version", "strings", "1.0.0"),
        ("rate_last_timestamp", "strings", "638700000000000000"),
    ];

    /// <summary>Settings that rightly follow from others, or from a file, when the game starts.</summary>
    private static readonly string[] s_derivedKeys =
        [PvpEnemiesDataController.PrefsKeys.DATABASE_ID, FreeHardCurrencyData.PrefsKeys.NOTIFICATION_ID];

    private static readonly Lazy<SavedGame> s_sound = new(PlayAndSave);
    private static readonly Lazy<Loaded> s_soundAfterStart = new(() => Survive(s_sound.Value, plays: false));

    public static IEnumerable<string> Keys => Sound.Settings.Keys;

    public static IEnumerable<string> Files => Sound.Files.Keys;

    /// <summary>The files that keep the version before, which steps in when they are refused.</summary>
    public static IReadOnlyList<string> KeptFiles { get; } =
        [SavedGame.SettingsFile, SavedGame.OpponentsFile, SavedGame.NotificationsFile];

    private static SavedGame Sound => s_sound.Value;

    /// <returns>False when the damage changes none of them, so that there was nothing to try.</returns>
    public static bool SpoilSettings(Damage damage, params IReadOnlyCollection<string> keys)
    {
        var spoiled = keys.Aggregate(Sound, damage.ToSetting);
        if (damage.Misfit is null && keys.All(key => JsonNode.DeepEquals(spoiled.Settings[key], Sound.Settings[key])))
            return false;

        // A table that holds what it cannot is refused whole, and the version before has everything.
        var loaded = Survive(spoiled);
        if (damage.Misfit is null)
            RequireKept(loaded.Settings, except: keys);
        else
        {
            RequireKept(loaded.Settings, except: []);
            RequireOpponentsKept(loaded);
        }
        return true;
    }

    /// <inheritdoc cref="SpoilSettings"/>
    public static bool SpoilFiles(Damage damage, params IReadOnlyCollection<string> files)
    {
        var spoiled = files.Aggregate(Sound, damage.ToFile);
        if (files.All(file => spoiled.Files[file] == Sound.Files[file]))
            return false;

        // Files that still read as such are believed, whatever their values; otherwise the version before steps in.
        var loaded = Survive(spoiled);
        var hasSettings =
            MustBeKept(SavedGame.SettingsFile) || !spoiled.Files[SavedGame.SettingsFile].TrimEnd().EndsWith('}');
        if (hasSettings)
            RequireKept(loaded.Settings, except: []);

        // The opponents play in the player's league, which believed settings may change.
        if (hasSettings && MustBeKept(SavedGame.OpponentsFile))
            RequireOpponentsKept(loaded);
        return true;

        bool MustBeKept(string file) => !files.Contains(file) || damage.IsRefused || loaded.SetAside.Contains(file);
    }

    /// <summary>
    /// Once the game has started, its folders take no new file, which stops even a user who may write anywhere; a folder
    /// that refuses from the start is refused at the start.
    /// </summary>
    public static void RefuseWrites()
    {
        List<IDisposable> refusals = [];
        try
        {
            var loaded = Survive(Sound, plays: false, play: game =>
            {
                refusals.AddRange(new[] { App.Data.Root, App.Data.Persistent, App.Data.Analytics }.Select(Planting.Unwritable));
                LookAround(game);
                Lift();
            });
            RequireKept(loaded.Settings, except: []);
            RequireOpponentsKept(loaded);
        }
        finally
        {
            Lift();
        }

        void Lift() => refusals.ForEach(refusal => refusal.Dispose());
    }

    private static SavedGame PlayAndSave()
    {
        using var game = new HeadlessGame(MainJourney.Options);
        MainJourney.Play(game);

        // Quitting during a battle leaves the most behind.
        game.StartBattle();
        var saved = SavedGame.Take(game);
        SoakException.ThrowOnErrors(game);
        saved = s_rareSettings
            .Where(rare => !saved.Settings.ContainsKey(rare.Key))
            .Aggregate(saved, (sum, rare) => sum.WithSetting(rare.Key, rare.Section, rare.Value));

        // The save before is the last one, so that a refused file costs nothing and all of it can be required.
        return KeptFiles.Aggregate(saved, (sum, file) => sum.WithFile(KeptFile.PreviousOf(file), sum.Files[file]));
    }

    /// <param name="spoil">Spoils the folder further, once the saved game is in it.</param>
    /// <param name="play">Plays on, after a look around, before the game quits.</param>
    /// <returns>What the game held when it had loaded.</returns>
    private static Loaded Survive(
        SavedGame saved, Action<string>? spoil = null, bool plays = true, Action<HeadlessGame>? play = null)
    {
        using var game = new HeadlessGame(new GameOptions { FrameTime = Time.MaxDelta, HasConsent = false });
        var root = "";
        game.Restart(TimeSpan.FromHours(7), crash: true, meanwhile: folder =>
        {
            root = folder;
            Directory.Delete(folder, recursive: true);
            saved.WriteTo(folder);
            spoil?.Invoke(folder);
        });
        game.RunUntil(() => game.IsOn("Consent") || game.HasLoaded);
        if (game.IsOn("Consent"))
            game.Tap("ACCEPT");
        game.RunUntil(() => game.HasLoaded);

        var loaded = new Loaded(
            StoredSettings.Current.Values.ToDictionary(entry => entry.Key, entry => entry.Value.ToString()),
            Opponents(game),
            [.. saved.Files.Keys.Where(file => File.Exists(Path.Combine(root, file + ".unreadable-1")))]);
        if (plays)
            LookAround(game);
        play?.Invoke(game);

        // Saying that something is unreadable is fine.
        SoakException.ThrowOnErrors(game, error => !SoakException.HasEscaped(error.Exception));
        return loaded;
    }

    private static void LookAround(HeadlessGame game)
    {
        using var picture = new Picture(54, 96);
        game.OfferHardCurrency(game.Gems);
        Leave();
        game.StartBattle();
        if (game.Buildings.Any(building => building.CurrentPopulation < 0) || !game.BuildingsOf(PlayerType.Player).Any())
            throw new SoakException("The battle cannot be played.");
        game.SendByDrag([game.BuildingsOf(PlayerType.Player).First()], game.Buildings.First(building => !building.IsFirstPlayer));
        game.Run(2);
        game.WinBattle();
        game.RunUntilScreen("Win");
        if (game.Get<Fillbox>().Progress is not (> 0 and <= 1))
            throw new SoakException("The reward box does not fill.");
        Leave();

        game.Tap("START");
        Leave();
        game.Tap("free-gems");
        Leave();
        game.Tap("settings");
        Leave();
        game.Tap("SKINS");
        game.RunUntilScreen("Skins");
        Leave();

        // A level number that is lost takes the league with it.
        if (game.Get<PvpController>().IsAvailable)
        {
            game.OpenLeaderboard();
            game.Run(0.5f);
            Look();
            game.StartMatch();
            game.WinMatch();
            Leave();
        }

        void Look()
        {
            picture.Draw(game.Engine);
            if (game.Texts.FirstOrDefault(Damage.Shows) is { } text)
                throw new SoakException($"The screen says \"{text}\". {game.Describe()}");
        }

        void Leave()
        {
            game.Run(1);
            Look();
            game.BackOutToMenu();
        }
    }

    /// <summary>Every opponent of the database, league by league.</summary>
    private static string Opponents(HeadlessGame game)
    {
        var (data, leagues) = (game.Get<PvpEnemiesDataController>(), game.Get<PvpLeaguesController>());
        List<PvpEnemyModel> opponents = [];
        for (var league = 0; league < leagues.LeaguesCount; league++)
            data.GetEnemiesByLeague(opponents, league);
        return string.Join('\n', opponents);
    }

    private static void RequireOpponentsKept(Loaded loaded)
    {
        var sound = s_soundAfterStart.Value.Opponents;
        if (loaded.Opponents != sound)
            throw new SoakException($"The opponents were not kept:\n{loaded.Opponents}\nin place of\n{sound}");
    }

    private static void RequireKept(Dictionary<string, string> loaded, IReadOnlyCollection<string> except)
    {
        var sound = s_soundAfterStart.Value.Settings;
        foreach (var (key, value) in sound.ExceptBy([.. except, .. s_derivedKeys], entry => entry.Key))
        {
            if (loaded.GetValueOrDefault(key) != value)
                throw new SoakException($"'{key}' was not kept: {loaded.GetValueOrDefault(key)} in place of {value}");
        }
    }

    /// <param name="SetAside">The files that the game refused and kept beside the others.</param>
    private sealed record Loaded(Dictionary<string, string> Settings, string Opponents, IReadOnlyList<string> SetAside);
}
