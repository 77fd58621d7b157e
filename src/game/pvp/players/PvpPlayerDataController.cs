/*
 * Keeps the player's profile as one model in memory, loaded once in the constructor and stored as
 * a single JSON string. Changes go to the model first, and SaveData then writes all of it to the
 * stored settings. The autoSave flag only decides whether those settings are flushed at once, so a
 * caller can group several changes into one flush.
 */
using System.Text.Json;

namespace _vorn.PVP;

/// <summary>The player's profile: nickname, match counters and the highest league reached.</summary>
public sealed class PvpPlayerDataController
{
    private readonly PvpPlayersNamesConfig _namesConfig;
    private readonly PvpPlayerModel _model;

    public PvpPlayerDataController(PvpPlayersNamesConfig namesConfig, PvpPlayersNamesGenerator namesGenerator)
    {
        _namesConfig = namesConfig;
        // Missing, empty or unreadable data gives a new profile, whose counters start from the
        // model's defaults.
        _model = Read(GetSavedData()) ?? new PvpPlayerModel { LastGameTime = PvpTools.CurrentTimeInTicks() };
        // A loaded profile without a nickname also goes on from here: it gets a new name but keeps
        // its counters.
        if (!string.IsNullOrEmpty(_model.Nickname))
            return;

        _model.Nickname = namesGenerator.GeneratePlayerNickname();
        Log.Info($"PvpPlayerDataController->New profile: [{_model.Nickname}]");
        SaveData(autoSave: true);
    }

    public string Nickname => _model.Nickname;

    public int GamesCount => _model.GamesCount;

    /// <summary>Matches started since the last win.</summary>
    public int TryToWinCount => _model.TryToWinCount;

    public int WinsCount => _model.WinsCount;

    /// <summary>Wins minus losses.</summary>
    public int WinsLosesCount => _model.WinsLosesCount;

    public int WinsInRowCount => _model.WinsInRowCount;

    public int LosesCount => _model.LosesCount;

    public int LosesInRowCount => _model.LosesInRowCount;

    public long LastGameTime => _model.LastGameTime;

    public int HighestLeague => _model.HighestLeague;

    public bool ValidateNickname(string? nickname) => _namesConfig.IsNicknameAllowed(nickname);

    public bool TrySetNickname(string nickname, bool autoSave)
    {
        // A refused name changes and saves nothing.
        if (!ValidateNickname(nickname))
            return false;

        _model.Nickname = nickname;
        SaveData(autoSave);
        return true;
    }

    public void IncGamesCount(bool autoSave)
    {
        _model.GamesCount++;
        // Counted at the start of a match and cleared only by a win: two losses and then a win
        // give 1, 2, 3 and back to 0.
        _model.TryToWinCount++;
        SaveData(autoSave);
    }

    public void AddGameResult(bool isWin, bool autoSave)
    {
        // Comes before the save below, so that the time is stored along with the result.
        UpdateGameTime();
        if (isWin)
        {
            _model.TryToWinCount = 0;
            _model.WinsCount++;
            _model.WinsInRowCount++;
            _model.WinsLosesCount++;
            _model.LosesInRowCount = 0;
        }
        else
        {
            _model.LosesCount++;
            _model.LosesInRowCount++;
            // Falls below zero when losses outnumber wins: one win and three losses give -2.
            _model.WinsLosesCount--;
            _model.WinsInRowCount = 0;
        }

        SaveData(autoSave);
    }

    /// <summary>Stored with the next save.</summary>
    public void UpdateGameTime() => _model.LastGameTime = PvpTools.CurrentTimeInTicks();

    /// <inheritdoc cref="UpdateGameTime"/>
    public void SetHighestLeague(int league) => _model.HighestLeague = league;

    /// <param name="autoSave">Whether the stored settings are flushed too.</param>
    public void SaveData(bool autoSave)
    {
        StoredSettings.SetString(PrefsKeys.PLAYER, JsonSerializer.Serialize(_model));
        if (autoSave)
            StoredSettings.Flush();
    }

    /// <summary>
    /// Without validation a stored key is enough, even if its text can't be read as a profile.
    /// </summary>
    public bool HasSavedData(bool validate) =>
        StoredSettings.HasKey(PrefsKeys.PLAYER) && (!validate || IsDataValid(GetSavedData()));

    public string GetSavedData() => StoredSettings.GetString(PrefsKeys.PLAYER);

    public bool IsDataValid(string? data) => Read(data) is not null;

    /// <summary>
    /// Returns null for null or empty text, for the JSON literal null, and for text that fails to
    /// parse, which is also logged. The constructor and IsDataValid both rely on null meaning that
    /// there is no usable profile.
    /// </summary>
    private static PvpPlayerModel? Read(string? data)
    {
        try
        {
            return string.IsNullOrEmpty(data) ? null : JsonSerializer.Deserialize<PvpPlayerModel>(data);
        }
        catch (JsonException exception)
        {
            Log.Error($"PvpPlayerDataController->IsValidData: [{exception.Message}]");
            Log.Exception(exception);
            return null;
        }
    }

    public static class PrefsKeys
    {
        public const string PLAYER = "pvp_player";
    }
}
