/*
 * Makes saving fail at the start and then leads one game through menus, popups, an advertisement
 * and battles, with a picture of each. The obstacle is never taken away, so the failure lasts for
 * the whole tour. After most stops the game backs out to the menu, where the next button is.
 */
using _vorn.UI;
using Nerovan.Advertisement;
using Vorn.Headless;

namespace Vorn.Tools.Screens;

/// <summary>The card that says that the progress is not being saved, over every screen and popup that it may show over.</summary>
sealed class SaveCardTour : ITour
{
    public void Play(Album album)
    {
        using var game = new HeadlessGame(new GameOptions { FrameTime = 0.05f }.AtLevel(8).WithCoins(500));
        game.RunUntilScreen("Menu");
        // Done first, since the bank and the free gems are visited later on.
        game.OfferHardCurrency(200);
        game.ReturnToMenu();
        // A directory under the name of the temporary file keeps that file from being written.
        Directory.CreateDirectory(App.Data.SettingsFile + ".tmp");
        // Changes a setting so that there is something to save, and so something to fail.
        StoredSettings.SetInt("tour", 1);
        game.RunUntilScreen(SaveNotice.ViewName);
        Add("menu");
        game.Tap("settings");
        Add("settings");
        game.Tap("Your data");
        Add("privacy");
        game.Tap("OK");
        game.Tap("Rate Vorn");
        Add("rate-us");
        game.Tap("close");
        game.Tap("back");
        game.Tap("SKINS");
        Add("skins");
        game.BackOutToMenu();
        game.Tap("free-gems");
        Add("free-gems");
        game.BackOutToMenu();
        game.Tap("reward-box");
        Add("reward-box");
        game.BackOutToMenu();
        game.Tap("no ads");
        Add("no-ads");
        game.BackOutToMenu();
        game.Tap("skin offer");
        Add("skin-offer");
        game.BackOutToMenu();
        game.Tap("bank");
        Add("bank");
        game.Tap("gems_small");
        Add("purchase");
        game.BackOutToMenu();
        game.OpenLeaderboard();
        Add("league");
        game.BackOutToMenu();
        game.Get<Advertisement>().ShowRewardedVideo(null, null, null, "tour");
        Add("advertisement");
        game.CloseAdvertisement();
        game.BackOutToMenu();
        game.StartBattle();
        Add("battle");
        game.Tap("leave");
        Add("leave-battle");
        // Returns to the battle, which has to go on for the buildings to be lost in it.
        game.Tap("PLAY ON");
        game.LoseAllBuildings();
        game.Run(4);
        Add("airdrop");
        game.BackOutToMenu();
        game.StartBattle();
        game.WinBattle();
        Add("win");

        // Lets a popup settle for 1.2 seconds first. The failed saves log errors on purpose, so
        // those are allowed, while any other error still stops the tour.
        void Add(string name)
        {
            game.Run(1.2f);
            album.Add("card-" + name, game, allowing: "could not be saved");
        }
    }
}
