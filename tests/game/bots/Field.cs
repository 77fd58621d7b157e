/*
 * Builds the stage and state that bot calculations read, with no game running. The constructor
 * fixes the buildings and a corridor for each pair; Sending adds groups on the move and returns
 * the same object, so calls can be chained before Ask passes everything to a calculation on behalf
 * of Me. Preset and Describe help around it, by loading a bot asset from a few JSON members and by
 * turning a command into short text.
 */
using Nerovan.Bots;

namespace Vorn.Tests;

/// <summary>A battle on paper: buildings in a row, two seconds apart, where owners grow by 1 a second up to 200.</summary>
sealed class Field
{
    public const PlayerType Me = PlayerType.Second;
    public const float Speed = 1.2f;
    public const float Limit = 200;

    private readonly BuildingModel[] _buildings;
    private readonly List<GroupModel> _groups = [];
    private readonly List<PathModel> _paths = [];

    public Field(params (PlayerType Owner, float Population)[] buildings)
    {
        _buildings = [.. buildings.Select((building, id) => new BuildingModel(
            id, building.Owner, PositionOf(id), RateOf(building.Owner), Limit, building.Population, Speed, -10, 0.25f, 0.4f))];

        var corridors = new PathModel[buildings.Length, buildings.Length];
        for (var i = 0; i < corridors.Length; i++)
        {
            // Length counts all cells of the square table, so with 3 buildings i = 5 becomes
            // source 1, target 2.
            var (source, target) = Math.DivRem(i, buildings.Length);
            corridors[source, target] = new PathModel([PositionOf(source), PositionOf(target)]);
        }

        Stage = new StageModel(
            corridors, [.. PlayerTypes.All.Select(owner => new Building.StateInfo(owner, RateOf(owner), (int)Limit))]);
    }

    public StageModel Stage { get; }

    /// <summary>
    /// The arrays are built anew on each read, so a State taken earlier does not gain groups from a
    /// later Sending.
    /// </summary>
    public State State => new([.. _buildings], [.. _groups], [.. _paths], 0);

    /// <summary>A preset or behaviour with default values but for the given JSON members.</summary>
    public static T Preset<T>(string members = "") where T : Asset
    {
        // The comma is written only when members follow, as an empty list would otherwise leave it
        // dangling.
        var json = $$"""{ "$type": "{{typeof(T).Name}}"{{(members == "" ? "" : ", ")}}{{members}} }""";
        return new ContentLibrary(new GameOptions().Content.With("trial.json", json)).Get<T>("trial");
    }

    public static string Describe(BotCommand command) =>
        command.Sources is null ? $"{command.Type}" : $"{command.Type} {string.Join('+', command.Sources)}>{command.Target}";

    /// <summary>Adds a real group that has just left its source.</summary>
    public Field Sending(int source, int target, float amount)
    {
        _groups.Add(new GroupModel(_buildings[source].Owner, 100, Speed, amount, 0, source, target, -1, 0.25f, 0.4f));
        // Groups and paths are matched by index, so both lists must grow together. The source's
        // population stays as given.
        _paths.Add(Stage.GetPath(source, target));
        return this;
    }

    public TResult Ask<TResult>(BotCalculationLogic<TResult> calculation)
    {
        calculation.SetLevelInfo(Me, []);
        return calculation.Calculate(Stage, State, startTime: 100);
    }

    /// <summary>
    /// Neighbours are two seconds of travel apart, so buildings 0 and 3 are 7.2 units or 6 s from
    /// each other.
    /// </summary>
    private static Vector2 PositionOf(int id) => new(id * 2 * Speed, 0);

    private static float RateOf(PlayerType owner) => owner == PlayerType.Neutral ? 0 : 1;
}
