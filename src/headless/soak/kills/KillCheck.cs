using System.Diagnostics;
using _vorn.Meta;
using _vorn.PVP;

namespace Vorn.Headless.Soak;

/// <summary>Kills a process that runs the <see cref="Spender"/>, again and again, and loads what it left on disk.</summary>
/// <param name="spender">How to start that process on a data folder.</param>
public sealed class KillCheck(Func<string, ProcessStartInfo> spender, int seed)
{
    private static readonly TimeSpan s_mostLost = TimeSpan.FromSeconds(1);

    private readonly Random _random = new(seed);

    /// <summary>All kills hit one player's folder, each where the last left off.</summary>
    public List<KillOutcome> Run(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("vorn-kills-").FullName;
        try
        {
            var (holdings, _) = Load(Spender.Options(folder).AtLevel(7).WithCoins(3000));
            return [.. Enumerable.Range(0, kills).Select(_ => KillAndLoad(folder, ref holdings))];
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <returns>What the player holds once the start has paid what the last run owed, and whether a result was unsettled.</returns>
    private static (Holdings Holdings, bool WasUnsettled) Load(GameOptions options)
    {
        var wasUnsettled = false;
        using var game = new HeadlessGame(options.Preparing(() => wasUnsettled =
            StoredSettings.HasKey(UnclaimedReward.PrefsKeys.UNCLAIMED_REWARD)
            || StoredSettings.HasKey(PvpUnclaimedReward.PrefsKeys.PVP_UNCLAIMED_REWARD)));
        game.RunUntil(() => game.HasLoaded);
        game.RunUntil(() => Holdings.Owed(game) == default, what: "the start to pay what the last run owed");
        SoakException.ThrowOnErrors(game);
        return Directory.GetFiles(App.Data.Root, "*.unreadable-*", SearchOption.AllDirectories) is [var torn, ..]
            ? throw new SoakException($"The kill tore '{torn}'.")
            : (Holdings.Of(game), wasUnsettled);
    }

    private KillOutcome KillAndLoad(string folder, ref Holdings holdings)
    {
        var (lines, killedAt) = PlayAndKill(folder);
        var wasWriting = Directory.EnumerateFiles(folder, "*.tmp").Any();
        List<LedgerLine> ledger = [new(default, -1, holdings), .. lines];
        var (loaded, wasUnsettled) = Load(Spender.Options(folder));
        holdings = loaded;

        var kept = Enumerable.Range(0, ledger.Count).LastOrDefault(
            index => ledger[index].Holdings == loaded && IsLastOfItsFrame(ledger, index), defaultValue: -1);
        if (kept < 0)
            throw new SoakException($"Loaded {loaded}, which the player never held:\n{string.Join('\n', ledger)}");

        var lost = kept + 1 < ledger.Count ? killedAt - ledger[kept + 1].At : TimeSpan.Zero;
        var purchases = ledger.Zip(lines).Count(pair => pair.Second.Holdings.Paid > pair.First.Holdings.Paid);
        return lost <= s_mostLost
            ? new KillOutcome(lost, purchases, wasWriting, wasUnsettled)
            : throw new SoakException($"The last {lost} were lost.");
    }

    private static bool IsLastOfItsFrame(List<LedgerLine> ledger, int index) =>
        index + 1 == ledger.Count || ledger[index + 1].Frame != ledger[index].Frame;

    private (List<LedgerLine> Ledger, DateTime KilledAt) PlayAndKill(string folder)
    {
        var start = spender(folder);
        (start.RedirectStandardInput, start.RedirectStandardOutput, start.RedirectStandardError) = (true, true, true);
        using var process = Process.Start(start)!;
        var complaints = process.StandardError.ReadToEndAsync();

        // Most kills come during play, the others while the game starts.
        var first = _random.Next(6) > 0 ? process.StandardOutput.ReadLine() : null;
        var rest = Task.Factory.StartNew(process.StandardOutput.ReadToEnd, TaskCreationOptions.LongRunning);
        if (process.WaitForExit(_random.Next(2000)))
            throw new SoakException($"The game ended by itself, with exit code {process.ExitCode}: {complaints.Result}");

        var killedAt = DateTime.UtcNow;
        process.Kill();
        process.WaitForExit();

        // What follows the last line break was cut off by the kill.
        var lines = rest.Result.Split('\n').SkipLast(1).Prepend(first).OfType<string>();
        return ([.. lines.Select(LedgerLine.FromJson)], killedAt);
    }
}
