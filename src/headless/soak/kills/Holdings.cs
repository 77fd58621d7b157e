using _vorn.SkinSystem;
using Nerovan.SkinSystem;

namespace Vorn.Headless.Soak;

/// <summary>The player's coins, and the coins that were paid for what the player owns.</summary>
public readonly record struct Holdings(float Coins, float Paid)
{
    /// <summary>Adds up the prices of the upgrades and skins that the game says the player has.</summary>
    public static Holdings Of(HeadlessGame game)
    {
        var (meta, prices) = (game.Get<MetaController>(), App.Content.Get<MetaConfig>());
        var upgrades = new[] { EUpgradeType.Start, EUpgradeType.Spawn, EUpgradeType.Offline }
            .SelectMany(type => Enumerable.Range(1, meta.GetLevel(type) - 1))
            .Sum(prices.GetBoosterCost);
        return new Holdings(game.Coins, upgrades + SkinsForCoins(game).Where(skin => !skin.IsLocked).Sum(skin => skin.Cost));
    }

    internal static IEnumerable<VornSkin> SkinsForCoins(HeadlessGame game)
    {
        List<Skin> skins = [];
        game.Get<SkinSystem>().GetSkins(skins);
        return skins.OfType<VornSkin>().Where(skin => skin.CostType.HasFlag(ECostType.SOFT));
    }
}
