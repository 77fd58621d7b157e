/*
 * Fills a list with the commands one owner could give in a State, which BotCalculationLogicV5 then
 * cuts down and scores. The owner's buildings with at least one fighter are gathered once and
 * serve as sources for defence and attack alike. Each kind of command is added only if its flag is
 * set, and every combination of sources up to the allowed number is paired with every fitting
 * target. Working lists come from a pool and go back when their method is done.
 */
using Nerovan.Extensions;
using Nerovan.Tools;

namespace Nerovan.Bots;

/// <summary>
/// Lists what a bot could do. The order settles ties: waiting, defence, attacks, each with the most sources first.
/// </summary>
public static class BotCommandsGenerator
{
    public static void GeneratePossibleCommands(
        List<BotCommand> commands, State state, PlayerType owner, int maxSourceCount, ECommandType availableCommands)
    {
        var sources = ThreadSafeListPool<int>.Get();
        // Defence draws its targets from this list as well, so an own building with less than one
        // fighter is neither source nor target.
        state.GetMyBuildings(sources, owner, notEmpty: true);

        if (availableCommands.HasFlag(ECommandType.Wait))
            GenerateWaitCommands(commands);
        if (availableCommands.HasFlag(ECommandType.Defence))
            GenerateDefenceCommands(commands, sources, maxSourceCount);
        // One attack bit is enough here; HasFlag would ask for all the bits of Attack.
        if ((availableCommands & ECommandType.Attack) != 0)
            GenerateAttackCommands(commands, state, owner, sources, maxSourceCount, availableCommands);

        ThreadSafeListPool<int>.Return(sources);
    }

    private static void GenerateWaitCommands(List<BotCommand> commands) => commands.Add(BotCommand.Wait);

    private static void GenerateDefenceCommands(List<BotCommand> commands, List<int> sources, int maxSourceCount)
    {
        var combinations = ThreadSafeListPool<int[]>.Get();
        // One building must be left over as the target. Three sources with a limit of 5 give 3
        // commands with two sources and 6 with one; a single source gives none.
        for (var count = Math.Min(sources.Count - 1, maxSourceCount); count >= 1; count--)
        {
            combinations.Clear();
            MathExtensions.GetAllCombinationsUsingBits(combinations, sources, count);
            for (var i = sources.Count - 1; i >= 0; i--)
            {
                foreach (var combination in combinations)
                {
                    if (!combination.Contains(sources[i]))
                        commands.Add(new BotCommand(ECommandType.Defence, combination, sources[i]));
                }
            }
        }

        ThreadSafeListPool<int[]>.Return(combinations);
    }

    private static void GenerateAttackCommands(
        List<BotCommand> commands, State state, PlayerType owner, List<int> sources, int maxSourceCount, ECommandType available)
    {
        var targets = ThreadSafeListPool<BuildingModel>.Get();
        // The player flag admits the buildings of all other owners, neutral ones included. Without
        // it only neutral buildings are targets.
        if (available.HasFlag(ECommandType.Attack_Player))
            state.GetNotMyBuildings(targets, owner);
        else
            state.GetMyBuildings(targets, PlayerType.Neutral);

        var combinations = ThreadSafeListPool<int[]>.Get();
        // Three sources, a limit of 2 and four targets give 12 commands with two sources, then 12
        // with one.
        for (var count = Math.Min(sources.Count, maxSourceCount); count >= 1; count--)
        {
            combinations.Clear();
            MathExtensions.GetAllCombinationsUsingBits(combinations, sources, count);
            foreach (var target in targets)
            {
                foreach (var combination in combinations)
                    commands.Add(new BotCommand(AttackOn(target.Owner), combination, target.Id));
            }
        }

        ThreadSafeListPool<int[]>.Return(combinations);
        ThreadSafeListPool<BuildingModel>.Return(targets);
    }

    /// <summary>
    /// The type follows from who holds the target, and later selects the factor by which the
    /// command's score is multiplied.
    /// </summary>
    private static ECommandType AttackOn(PlayerType owner) => owner switch
    {
        PlayerType.Neutral => ECommandType.Attack_Neutral,
        PlayerType.Player => ECommandType.Attack_Player,
        _ => ECommandType.Attack_EnemyBot,
    };
}
