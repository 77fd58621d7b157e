/*
 * Goes twice through what lies between battles: the earnings while away, the reward box, the
 * airdrop, losing, winning and the full box. The second round has hard currency on offer, pays
 * with it where the first watches an advertisement, and ends with the free gems. Each round has
 * its own game and a suffix for its pictures, so that "win" and "win-gems" do not overwrite each
 * other.
 */
using _vorn.Meta;
using Vorn.Headless;

namespace Vorn.Tools.Screens;

/// <summary>Everything between two battles, first as shipped and then with hard currency on offer.</summary>
sealed class RewardsTour : ITour
{
    public void Play(Album album)
    {
        Play(album, suffix: "", gems: null);
        Play(album, suffix: "-gems", gems: 200);
    }

    private static void Play(Album album, string suffix, float? gems)
    {
        using var game = new HeadlessGame(new GameOptions { FrameTime = 0.05f }.AtLevel(2).WithCoins(130));
        game.RunUntilScreen("Menu");
        game.Get<Fillbox>().UpdateProgress();
        // Being away for a little over two hours is what brings up the offline earnings.
        game.Restart(away: new TimeSpan(2, 5, 9));
        game.RunUntilScreen("OfflineEarning");
        if (gems is null)
            Add("offline");
        else
            game.OfferHardCurrency(gems.Value);
        game.ReturnToMenu();
        game.Tap("START");
        game.Tap("START");
        Add("menu-upgrades");
        game.Tap("reward-box");
        Add("box-not-full", after: 2);
        game.ReturnToMenu();

        game.StartBattle();
        game.LoseAllBuildings();
        Add("airdrop", after: 4);
        Accept();
        Add("airdrop-planes", after: 0.8f);
        Add("airdrop-drop", after: 0.6f);
        game.Run(6);
        // The airdrop gave the player a second chance, so the buildings must be lost again before
        // the battle is.
        game.LoseAllBuildings();
        Add("lose");
        game.ReturnToMenu();

        game.StartBattle();
        game.WinBattle();
        Add("win");
        Accept();
        // Fills the box by hand before CONTINUE is tapped, so that the box opens next.
        game.Get<Fillbox>().Progress = 1;
        Add("win-multiplied");
        game.Tap("CONTINUE");
        Add("box-closed", after: 0.8f);
        Add("box-skin", after: 1.5f);
        game.ReturnToMenu();
        if (gems is null)
            return;

        game.Tap("free-gems");
        Add("free-waiting");
        // A day on the game's clock makes the gift due without waiting for it.
        game.Clock.Advance(TimeSpan.FromDays(1));
        Add("free-due");

        void Add(string name, float after = 1.2f)
        {
            game.Run(after);
            album.Add(name + suffix, game);
        }

        // Takes the offer on the screen in the way this round pays, so that the steps around it
        // are the same for both.
        void Accept()
        {
            if (gems is null)
                game.AcceptByAdvertisement();
            else
                game.Tap("accept-by-hard");
        }
    }
}
