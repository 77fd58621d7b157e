using Nerovan.Advertisement;

namespace Vorn.Headless;

/// <summary>What a player can do about an advertisement that was just asked for.</summary>
public static class Advertisements
{
    extension(HeadlessGame game)
    {
        /// <summary>The service behind the advertisements; set its fault to make them fail.</summary>
        public LocalAdMediation Mediation => game.Get<LocalAdMediation>();

        public bool SeesBanner => game.OnScreen<Button>().Any(button => button.Name == "Banner");

        /// <summary>Sits through the advertisement until it has closed itself, so that a rewarded one pays.</summary>
        public void WatchAdvertisement()
        {
            game.RunUntilScreen(AdPlaceholders.CardName, timeout: 5);
            game.RunUntilAdvertisementIsGone();
        }

        /// <summary>Closes the advertisement at once, so that a rewarded one does not pay.</summary>
        public void CloseAdvertisement()
        {
            game.RunUntilScreen(AdPlaceholders.CardName, timeout: 5);
            game.Tap("close");
            game.RunUntilAdvertisementIsGone();
        }

        private void RunUntilAdvertisementIsGone() =>
            game.RunUntil(() => game.OnScreen<View>().All(view => view.Name != AdPlaceholders.CardName));
    }
}
