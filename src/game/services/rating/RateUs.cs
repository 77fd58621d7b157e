/*
 * Holds the rules and the stored state behind the rating prompt, while the popup listens to its
 * events. OnCreate loads the counters, HandleConstraint raises them, and TryRequest raises
 * Requested once all the checks pass. The popup then answers with Rate or Close, and both end in
 * RaiseClose, which stamps the time for the cooldown and raises Closed. The rating, its version
 * and that time live in the stored settings, so they outlast a run.
 */
using Nerovan.Rate.Analytics;

namespace Nerovan.Rate;

/// <summary>Decides whether the player may be asked for a rating, and keeps the answer.</summary>
public sealed class RateUs(RateUsConfig config) : SceneComponent
{
    /// <summary>
    /// Part of the stored key of each lasting counter, so changing it makes saved counts start
    /// over.
    /// </summary>
    public const string CONSTRAINT_PREFIX_PREFS = "rate_";
    /// <summary>
    /// The application id is argument 0 and the host argument 1, although the host comes first in
    /// the text.
    /// </summary>
    public const string ANDROID_RATING_URL = "https://{1}/store/apps/details?id={0}";

    private const string WasRatedKey = "rate_was_rated";
    private const string VersionKey = "rate_version";
    private const string LastClosedKey = "rate_last_timestamp";

    /// <summary>
    /// Filled in OnCreate, one entry for each configured constraint, with its running count.
    /// </summary>
    private readonly Dictionary<string, (int Current, Constraint Constraint)> _constraintsLib = [];
    private string _storeUrl = "";
    /// <summary>
    /// Remembered from the last request, because the answer is reported with it.
    /// </summary>
    private string _placement = "";

    /// <summary>The prompt is to open, for this placement.</summary>
    public event Action<string>? Requested;

    public event Action? Closed;

    public int EstimateOnOpen => config.EstimateOnOpen;

    /// <summary>
    /// Looks at the rating alone, not at the cooldown or the counters.
    /// </summary>
    public bool CanShow => CheckRated();

    private static bool WasRated => PrefsExtensions.GetBool(WasRatedKey);

    private static string RatedVersion => StoredSettings.GetString(VersionKey);

    private static DateTime LastClosedTimestamp => PrefsExtensions.GetDateTime(LastClosedKey);

    private static DateTime Now => App.Clock.GetLocalNow().DateTime;

    /// <summary>Opens the prompt if the cooldown has passed, the player has not rated and every constraint is met.</summary>
    public void TryRequest(string placement)
    {
        Trace("Try request with placement: " + placement);
        // Stops at the first check that fails, so the trace shows no results for the later ones.
        if (CheckDate() && CheckRated() && CheckConstrains())
            Request(placement);
    }

    /// <summary>
    /// Opens the prompt without any of the checks.
    /// </summary>
    public void Request(string placement)
    {
        _placement = placement;
        Requested?.Invoke(placement);
    }

    /// <summary>Adds to a constraint's counter.</summary>
    public void HandleConstraint(string constraintId, int amount)
    {
        if (!_constraintsLib.TryGetValue(constraintId, out var entry))
        {
            Trace($"Handle constraint {constraintId} failed.");
            return;
        }

        // The entry is a copy of a value tuple, so the new count must be written back to the
        // dictionary.
        entry.Current += amount;
        _constraintsLib[constraintId] = entry;
        // Other counters live in memory only and begin at 0 in the next run.
        if (entry.Constraint.EnablePrefs)
            StoredSettings.SetInt(CONSTRAINT_PREFIX_PREFS + constraintId, entry.Current);
        Trace($"Handle constraint {constraintId}. Current: {entry.Current}");
    }

    /// <summary>
    /// Stores the rating with the current version, reports it, and opens the store page only for a
    /// score at or above the border: with a border of 4, a 4 opens it and a 3 does not.
    /// </summary>
    public void Rate(int amount)
    {
        PrefsExtensions.SetBool(WasRatedKey, true);
        StoredSettings.SetString(VersionKey, App.Version);
        Trace($"Rated with {amount}");
        RateUsAnalytics.TrackRate(amount, _placement);
        if (amount >= config.PositiveEstimateBorder)
            OpenStorePage();
        RaiseClose();
    }

    /// <summary>The player closed the prompt without a rating.</summary>
    public void Close()
    {
        // A score of 0 stands for no answer. The rating flag stays as it was, so the player can be
        // asked again after the cooldown.
        RateUsAnalytics.TrackRate(0, _placement);
        RaiseClose();
    }

    /// <summary>Closes the prompt and starts the cooldown.</summary>
    public void RaiseClose()
    {
        PrefsExtensions.SetDateTime(LastClosedKey, Now);
        Trace($"Closed with timestamp: {LastClosedTimestamp}");
        Closed?.Invoke();
    }

    protected override void OnCreate()
    {
        foreach (var constraint in config.Constraints)
        {
            var current = constraint.EnablePrefs ? StoredSettings.GetInt(CONSTRAINT_PREFIX_PREFS + constraint.Id) : 0;
            Trace($"Loaded constraint: {constraint.Id}. Amount {current}");
            // Add throws on a repeated id, so the ids in the config must be distinct.
            _constraintsLib.Add(constraint.Id, (current, constraint));
        }

        if (config.StoreHost != "")
            _storeUrl = string.Format(CultureInfo.InvariantCulture, ANDROID_RATING_URL, config.ApplicationId, config.StoreHost);
    }

    /// <summary>
    /// True for a player who has not rated. After a rating it is true only if the config allows
    /// asking again and the version differs from the rated one.
    /// </summary>
    private bool CheckRated()
    {
        var isBlocked = WasRated && !config.ShowAgainAfterApplicationUpdate;
        var isSameVersion = WasRated && config.ShowAgainAfterApplicationUpdate && RatedVersion == App.Version;
        var result = !isBlocked && !isSameVersion;
        Trace($"Was rated: {isBlocked}. Not updated: {isSameVersion}. Result: {result}");
        return result;
    }

    private bool CheckDate()
    {
        var (now, last, cooldown) = (Now, LastClosedTimestamp, config.CooldownBetweenShowingsInDays);
        // Counts fractions of a day: with a cooldown of 2, a prompt closed at noon may return at
        // noon two days later, not at midnight.
        var result = (now - last).TotalDays >= cooldown;
        Trace($"Check date: Now: {now}, Last: {last}, Cooldown: {cooldown}. Result: {result}");
        return result;
    }

    /// <summary>
    /// With no constraints configured this passes.
    /// </summary>
    private bool CheckConstrains() => config.Constraints.All(constraint => CheckConstraint(constraint.Id));

    private bool CheckConstraint(string id)
    {
        // Throws for an id that OnCreate has not loaded, so no request may be tried before then.
        var (current, constraint) = _constraintsLib[id];
        var result = current >= constraint.TargetAmount;
        Trace($"Check constraint {id}. Current: {current}. Target: {constraint.TargetAmount}. Result {result}");
        return result;
    }

    private void OpenStorePage()
    {
        Trace("Opening: " + _storeUrl);
        // The address stays empty when the config has no store host.
        if (_storeUrl == "")
            Log.Warning($"[{GetType().FullName}] Unable to open URL, invalid OS");
        else
            App.OpenLink(_storeUrl);
    }

    private void Trace(string message)
    {
        if (config.IsDebug)
            Log.Info($"[{GetType().FullName}] {message}");
    }

    /// <summary>A counter that must reach its target before the player is asked. It may last from run to run.</summary>
    public sealed record Constraint(string Id, int TargetAmount, bool EnablePrefs);
}
