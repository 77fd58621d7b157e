using _vorn.Gameplays;
using _vorn.Meta;
using _vorn.PVP;
using _vorn.SkinSystem;
using Nerovan.SkinSystem;

namespace Vorn.Headless.Soak;

/// <summary>
/// The player's coins, level and league score, and the coins that were paid for what the player owns. What a result screen
/// owes counts as the player's: a won battle and its reward belong together from the frame of the result.
/// </summary>
public readonly record struct Holdings(float Coins, float Paid, int Level, int Score)
{
    /// <summary>Adds up the prices of the upgrades and skins that the game says the player has.</summary>
    public static Holdings Of(HeadlessGame game)
    {
        var (meta, prices) = (game.Get<MetaController>(), App.Content.Get<MetaConfig>());
        var upgrades = new[] { EUpgradeType.Start, EUpgradeType.Spawn, EUpgradeType.Offline }
            .SelectMany(type => Enumerable.Range(1, meta.GetLevel(type) - 1))
            .Sum(prices.GetBoosterCost);
        return Of(game, upgrades + SkinsForCoins(game).Where(skin => !skin.IsLocked).Sum(skin => skin.Cost));
    }

    public static Holdings Of(HeadlessGame game, float paid)
    {
        var (coins, score) = Owed(game);
        return new Holdings(game.Coins + coins, paid, game.Get<GameplayDataController>().AbsoluteLevelNum, game.Score + score);
    }

    /// <summary>What the result screens have yet to pay, of the campaign and of the league.</summary>
    public static (float Coins, int Score) Owed(HeadlessGame game)
    {
        var (coins, score) = game.Get<PvpUnclaimedReward>().Owed;
        return (game.Get<UnclaimedReward>().Soft + coins, score);
    }

    internal static IEnumerable<VornSkin> SkinsForCoins(HeadlessGame game)
    {
        List<Skin> skins = [];
        game.Get<SkinSystem>().GetSkins(skins);
        return skins.OfType<VornSkin>().Where(skin => skin.CostType.HasFlag(ECostType.SOFT));
    }
}
