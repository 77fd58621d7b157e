/*
 * Leads one game through the league: the menu and table, a won match, the reward and promotion, a
 * lost match, and then the same places with gems and without a banner. The steps share the game
 * and its score, so their order matters, and each helper picks up on the screen where the one
 * before it stopped.
 */
using _vorn.Currencies;
using _vorn.PVP;
using Nerovan.Advertisement;
using Vorn.Headless;

namespace Vorn.Tools.Screens;

sealed class LeagueTour : ITour
{
    public void Play(Album album)
    {
        var fiveSides = new GameOptions().WithContent("configs/pvp/pvp-levels.json", """{ "levels": ["arena-06"] }""");
        using var game = new HeadlessGame(fiveSides.InLeague(score: 104));
        game.RunUntilScreen("Menu");
        game.Run(1);
        album.Add("league-menu", game);
        game.OpenLeaderboard();
        game.Tap("pencil");
        album.Add("league-table", game);
        game.Type(".");
        // A lone full stop is entered to get the nickname refused, not to change it.
        game.PressKey(Key.Enter);
        album.Add("league-nickname-refused", game);

        PlayMatch(album, game);
        // Needs the match that PlayMatch has won and the menu that it returns to; the reward is
        // waited for in there.
        Promotion(album, game);

        game.StartMatch();
        game.LoseMatch();
        game.Run(1);
        album.Add("league-lose", game);

        // Comes last because it switches advertisements off and nothing switches them on again.
        WithGemsAndNoBanner(album, game);
    }

    static void WithGemsAndNoBanner(Album album, HeadlessGame game)
    {
        game.Get<Advertisement>().SwitchOffAdvertisement();
        game.Get<HardCurrencyManager>().OnAdsBoughtChanged(true);
        game.ReturnToMenu();
        game.Run(1);
        album.Add("league-no-ads-menu", game);
        game.OpenLeaderboard();
        album.Add("league-no-ads-table", game);
        game.StartSearch();
        // Much later in the search than the 1 second of the earlier search picture.
        game.Run(2.6f);
        album.Add("league-no-ads-search", game);
        game.RunUntilBattle();
        game.WinMatch();
        game.Run(1.2f);
        album.Add("league-no-ads-win", game);
    }

    static void PlayMatch(Album album, HeadlessGame game)
    {
        game.StartSearch();
        game.Run(1);
        album.Add("league-search", game);
        game.RunUntilScreen("LeagueCountdown");
        game.Run(1);
        album.Add("league-countdown", game);

        game.RunUntilBattle();
        game.Run(9);
        album.Add("league-battle", game);
        game.Tap("leave");
        game.Run(0.5f);
        album.Add("league-leave", game);
        // Closes the question about leaving, so that the match goes on and can still be won.
        game.Tap("PLAY ON");
        game.Run(0.5f);
        game.Tap("chat");
        // Sent straight through the controller, since this is another side speaking and there is
        // no button for that.
        game.Get<PvpEmoticonsController>().SendEmoji(PlayerType.Third, EPvpEmoji.HAPPY);
        game.Run(0.5f);
        album.Add("league-chat", game);

        game.WinMatch();
        game.Run(1.2f);
        album.Add("league-win", game);
        game.ReturnToMenu();
    }

    static void Promotion(Album album, HeadlessGame game)
    {
        game.Tap("LEAGUE");
        // Waits for the data and not for a fixed time, because the picture is of no use before a
        // league has a reward.
        game.RunUntil(() => game.Get<PvpPlayerRewardsData>().NextRewardedLeague > 0);
        game.Run(1);
        album.Add("league-reward", game);
        // The promotion is taken 6 seconds after the reward turns up: 1 before the first picture
        // and 5 more here.
        game.Run(5);
        album.Add("league-promoted", game);
        game.Tap("back");
        game.Run(0.9f);
        album.Add("league-menu-reward", game);
    }
}
