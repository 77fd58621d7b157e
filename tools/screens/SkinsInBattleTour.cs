/*
 * Wears one skin of each kind per round, starts a battle, sends a crowd across the map and takes a
 * picture before leaving. The same game plays all the rounds.
 */
using _vorn.SkinSystem;
using Nerovan.SkinSystem;
using Vorn.Headless;

namespace Vorn.Tools.Screens;

/// <summary>The same battle over and over, until every skin has been worn in it.</summary>
sealed class SkinsInBattleTour : ITour
{
    public void Play(Album album)
    {
        using var game = new HeadlessGame(new GameOptions().AtLevel(20));
        game.RunUntilScreen("Menu");
        var catalogue = game.Get<SkinSystem>();
        var kinds = catalogue.Find(default).GroupBy(skin => skin.SkinType, (_, skins) => skins.ToList()).ToList();

        // The largest kind sets the number of rounds and smaller ones start over: with 7 and 3
        // skins there are 7 rounds, and the second kind goes 0, 1, 2, 0, 1, 2, 0.
        for (var i = 0; i < kinds.Max(kind => kind.Count); i++)
        {
            kinds.ForEach(kind => catalogue.SelectSkin(kind[i % kind.Count]));
            // Has to follow the choice and precede the battle that shows it.
            game.Get<SkinManager>().SelectSkins();
            game.StartBattle();
            var home = game.BuildingsOf(PlayerType.Player).First();
            home.Population.ChangePopulation(30);
            game.SendByDrag([home], game.Buildings.MaxBy(building => Vector2.Distance(building.Position, home.Position))!);
            game.Run(2.4f);
            album.Add($"skins-in-battle-{catalogue.GetCurrent<BuildingSkin>()?.Id}", game);
            game.LeaveBattle();
            game.ReturnToMenu();
        }
    }
}
