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
        game.Tap(game.OnScreen<Image>().Single(star => star.Name == "star-4"));
        album.Add("rate-us", game);
        game.Tap("close");
        game.Tap("back");

        var advertisement = game.Get<Advertisement>();
        advertisement.ShowRewardedVideo(null, null, null, "tour");
        game.Run(1.5f);
        album.Add("advertisement-rewarded", game);
        game.WatchAdvertisement();
        advertisement.ShowInterstitial(null, null, null, "tour");
        game.Run(0.5f);
        album.Add("advertisement-interstitial", game);
        game.CloseAdvertisement();

        var notifications = game.Get<NotificationsController>();
        notifications.Activate(initialize: true);
        notifications.SendNotification(
            null, "Free gems", "Your free gems are ready to collect.", game.Clock.GetUtcNow().UtcDateTime);
        game.RunUntilScreen(NotificationToast.ViewName);
        album.Add("notification", game);
    }

    /// <summary>The privacy popup names the data folder, however deep that lies.</summary>
    static void LongDataFolder(Album album)
    {
        var top = Directory.CreateTempSubdirectory("vorn-screens-").FullName;
        try
        {
            var folder = Path.Combine(top, "a-folder-with-a-rather-long-name", "and-another-one-below-it", "Vorn player data");
            using var game = new HeadlessGame(new GameOptions { FrameTime = Time.MaxDelta, DataDir = folder });
            game.RunUntilScreen("Menu");
            game.Tap("settings");
            game.Tap("Your data");
            game.RunUntilScreen("Privacy");
            album.Add("privacy-long-folder", game);
        }
        finally
        {
            Directory.Delete(top, recursive: true);
        }
    }
}
