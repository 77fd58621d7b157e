namespace Vorn.Headless;

/// <summary>How a player gets past the screens and popups between two battles.</summary>
public static class Results
{
    /// <summary>Long enough for a popup or an advertisement that follows the menu to show itself.</summary>
    private const float SettleTime = 0.5f;

    /// <summary>The last one answers the question that Escape asks in a battle.</summary>
    private static readonly string[] s_waysOn = ["CONTINUE", "No thanks", "close", "Leave"];

    extension(HeadlessGame game)
    {
        /// <summary>Refuses every offer and closes whatever else comes up, until the menu is left in peace.</summary>
        public void ReturnToMenu(float timeout = 60)
        {
            for (var waited = 0f; waited < timeout; waited += SettleTime)
            {
                if (game.IsLeftOnMenu())
                    return;

                game.TryRunUntil(() => game.FindWayOn() is not null || game.IsOn("Menu"), SettleTime);
                if (game.FindWayOn() is { } button)
                    game.Tap(button);
            }

            throw new TimeoutException($"Found no way back to the menu. {game.Describe()}");
        }

        /// <summary>Gets to the menu from anywhere, by the buttons that lead on or else by Escape.</summary>
        public void BackOutToMenu(float timeout = 60)
        {
            for (var waited = 0f; waited < timeout; waited += SettleTime)
            {
                if (game.IsLeftOnMenu())
                    return;

                if (game.FindWayOn() is { } button)
                    game.Tap(button);
                else
                    game.PressKey(Key.Escape);
                game.Run(SettleTime);
            }

            throw new TimeoutException($"Found no way back to the menu. {game.Describe()}");
        }

        /// <summary>Takes the offer on screen for an advertisement, and watches that to its end.</summary>
        public void AcceptByAdvertisement()
        {
            game.Tap("accept-by-ads");
            game.WatchAdvertisement();
        }

        private bool IsLeftOnMenu() => game.IsOn("Menu") && !game.TryRunUntil(() => !game.IsOn("Menu"), SettleTime);

        private Button? FindWayOn() => s_waysOn.Select(game.FindButton).FirstOrDefault(button => button is not null);
    }
}
