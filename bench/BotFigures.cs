/*
 * Times single decisions of three generations of bots on one made-up position. Measure builds a
 * calculation for each preset, Median runs it on 101 states, and the highest median of a
 * generation becomes its figure. The stage is built once and shared, while every state is new.
 * States, V5 data and the calculations draw from the same _random, so changing the order or number
 * of draws changes the positions that later measurements see.
 */
using Nerovan.Bots;
using Nerovan.Bots.BotV5;
using Nerovan.Bots.V3;
using Nerovan.Bots.V4;
using Vorn.Headless;

namespace Vorn.Bench;

/// <summary>
/// What one decision costs a worker, for the dearest shipped preset of each generation: twenty buildings, ten of them the
/// bot's, and six groups in flight, some of them aimed at the bot so that it weighs defences too.
/// </summary>
sealed class BotFigures : IFigures
{
    private const PlayerType Owner = PlayerType.Second;
    private const int Columns = 4;
    private const int BuildingsCount = 20;
    private const float Hop = 2.4f;
    private const float Speed = 1.2f;
    private const float BurstDelay = 0.25f;
    private const float BurstWidth = 0.4f;
    private const int Limit = 60;

    /// <summary>
    /// A group belongs to the owner of its source. So 13, 12 and 17 send rivals against the bot's
    /// 9, 8 and 5, while 6 and 7 send the bot's own groups to 10 and 15, and 19 flies to the
    /// neutral 11.
    /// </summary>
    private static readonly (int Source, int Target)[] s_flights = [(13, 9), (12, 8), (17, 5), (6, 10), (7, 15), (19, 11)];

    private readonly BotsRandom _random = new(1);
    private readonly StageModel _stage = CreateStage();

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var content = new ContentLibrary(new GameOptions().Content);
        yield return ("bot_v3_ms", content.All<BotPresetV3>().Max(preset => Median(new BotCalculationLogicV3(_random, preset))));
        yield return ("bot_v4_ms", content.All<BotPresetV4>().Max(preset => Median(new BotCalculationLogicV4(_random, preset))));
        // Select is deferred, so Max below draws the data of a preset just before timing it.
        var planners = content.All<BotPresetV5>().Select(Dearest);
        yield return ("bot_v5_ms", planners.Max(data => Median(new BotCalculationLogicV5(_random, data))));
    }

    /// <summary>
    /// The remainder is the column and the whole quotient the row: id 7 is column 3 of row 1, at
    /// (7.2, 2.4).
    /// </summary>
    private static Vector2 PositionOf(int id) => new Vector2(id % Columns, id / Columns) * Hop;

    private static PlayerType OwnerOf(int id) => id switch
    {
        < 10 => Owner,
        < 12 => PlayerType.Neutral,
        < 17 => PlayerType.Player,
        _ => PlayerType.Third,
    };

    private static StageModel CreateStage()
    {
        var corridors = new PathModel[BuildingsCount, BuildingsCount];
        // Length counts the cells of both dimensions, 400 here, and DivRem turns i = 47 into
        // source 2 and target 7. The diagonal gets a path too, with both ends at one point.
        for (var i = 0; i < corridors.Length; i++)
        {
            var (source, target) = Math.DivRem(i, BuildingsCount);
            corridors[source, target] = new PathModel([PositionOf(source), PositionOf(target)]);
        }

        return new StageModel(corridors, [.. PlayerTypes.All.Select(owner => new Building.StateInfo(owner, 1, Limit))]);
    }

    /// <summary>Of many bots of one preset, the one with the most to think about.</summary>
    private BotPresetV5Data Dearest(BotPresetV5 preset) => Enumerable.Range(0, 100)
        .Select(_ => new BotPresetV5Data(preset, _random))
        .MaxBy(data => (data.MaxBuildingsMove, data.CommandsToGenerate * data.AttemptsToGenerateBestCommands));

    /// <summary>
    /// Groups and paths are both projected from s_flights in order, so the path at an index belongs
    /// to the group at that index; keep the two lists in step.
    /// </summary>
    private State CreateState() => new(
        [.. Enumerable.Range(0, BuildingsCount).Select(id => new BuildingModel(
            id, OwnerOf(id), PositionOf(id), SpawnRate: 1, Limit, _random.NextInt(8, 30), Speed, -1, BurstDelay, BurstWidth))],
        [.. s_flights.Select(flight => new GroupModel(
            OwnerOf(flight.Source), CreationTimestamp: 1, Speed, Amount: 15, TargetAmount: 0,
            flight.Source, flight.Target, LastBurstTimestamp: -1, BurstDelay, BurstWidth))],
        [.. s_flights.Select(flight => _stage.GetPath(flight.Source, flight.Target))],
        timestamp: 0);

    private double Median<TResult>(BotCalculationLogic<TResult> calculation)
    {
        calculation.SetLevelInfo(Owner, []);
        var timings = new Timings();
        for (var i = 0; i < 101; i++)
        {
            // Built before the clock starts, so that only the decision is timed. The calculation
            // itself is kept through the rounds, and a slow first call hardly moves the median.
            var state = CreateState();
            timings.Time(() => calculation.Calculate(_stage, state));
        }

        return timings.Median;
    }
}
