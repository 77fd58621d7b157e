/*
 * Photographs the settings and their popups, both kinds of advertisement and a notification, all
 * in one game, after taking the privacy popup with long data folders in games of their own. Each
 * popup or advertisement is closed before the next step, because the following tap needs the
 * screen beneath it. Advertisements and the notification are started through their services and
 * not by buttons.
 */
using Nerovan.Advertisement;
using Nerovan.Notifications;
using Vorn.Headless;

namespace Vorn.Tools.Screens;

/// <summary>The settings with their popups, the advertisements and a notification.</summary>
sealed class ServicesTour : ITour
{
    public void Play(Album album)
    {
        LongDataFolder(album);

        using var game = new HeadlessGame(new GameOptions { FrameTime = Time.MaxDelta });
        // Set before the game reaches the menu, so that everything after it happens offline.
        game.Device.HasNetwork = false;
        game.RunUntilScreen("Menu");
        game.Tap("settings");
        game.Tap("Vibration");
        album.Add("settings", game);

        game.Tap("Your data");
        game.RunUntilScreen("Privacy");
        album.Add("privacy", game);
        game.Tap("OK");

        game.Tap("Rate Vorn");
        game.RunUntilScreen("RateUs");
        // Single makes the tour fail if the star is missing or there are two of that name, instead
        // of tapping a wrong one.
        game.Tap(game.OnScreen<Image>().Single(star => star.Name == "star-4"));
        album.Add("rate-us", game);
        game.Tap("close");
        game.Tap("back");

        var advertisement = game.Get<Advertisement>();
        advertisement.ShowRewardedVideo(null, null, null, "tour");
        game.Run(1.5f);
        album.Add("advertisement-rewarded", game);
        // A rewarded video is watched to its end here, whereas the interstitial below is merely
        // closed.
        game.WatchAdvertisement();
        advertisement.ShowInterstitial(null, null, null, "tour");
        game.Run(0.5f);
        album.Add("advertisement-interstitial", game);
        game.CloseAdvertisement();

        var notifications = game.Get<NotificationsController>();
        // Activated before anything is sent, since this tour does not wait for the game to do it.
        notifications.Activate(initialize: true);
        // The time is the present by the game's own clock, so the notification is due at once.
        notifications.SendNotification(
            null, "Free gems", "Your free gems are ready to collect.", game.Clock.GetUtcNow().UtcDateTime);
        game.RunUntilScreen(NotificationToast.ViewName);
        album.Add("notification", game);
    }

    /// <summary>A folder's name of 100 letters, with no place to break it.</summary>
    public static readonly string UnbrokenName = string.Concat(Enumerable.Range(0, 100).Select(i => (char)('a' + i % 26)));

    /// <summary>The privacy popup names the data folder, however deep that lies and however long its names are.</summary>
    static void LongDataFolder(Album album)
    {
        var top = Directory.CreateTempSubdirectory("vorn-screens-").FullName;
        // The finally block removes the folders even when a picture fails, and by then the game
        // that used them has been disposed.
        try
        {
            var deep = Path.Combine(top, "a-folder-with-a-rather-long-name", "and-another-one-below-it", "Vorn player data");
            Photograph("privacy-long-folder", deep);
            Photograph("privacy-unbroken-folder", Path.Combine(top, UnbrokenName));
        }
        finally
        {
            Directory.Delete(top, recursive: true);
        }

        // The data folder is fixed when a game starts, so each folder needs a new game.
        void Photograph(string name, string folder)
        {
            using var game = new HeadlessGame(new GameOptions { FrameTime = Time.MaxDelta, DataDir = folder });
            game.RunUntilScreen("Menu");
            game.Tap("settings");
            game.Tap("Your data");
            game.RunUntilScreen("Privacy");
            album.Add(name, game);
        }
    }
}
