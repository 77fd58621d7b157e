using Nerovan.Purchases;

namespace Vorn.Headless;

/// <summary>What a player can do on the store's sheet, which every offer shows before it is taken.</summary>
public static class Purchases
{
    extension(HeadlessGame game)
    {
        public bool SeesPurchaseSheet => game.IsOn(PurchaseSheet.ViewName);

        /// <summary>Buys what the sheet offers, and waits until it has gone.</summary>
        public void ConfirmPurchase() => game.AnswerSheet("confirm purchase");

        /// <summary>Refuses what the sheet offers, and waits until it has gone.</summary>
        public void CancelPurchase() => game.AnswerSheet("cancel purchase");

        private void AnswerSheet(string button)
        {
            game.RunUntilScreen(PurchaseSheet.ViewName, timeout: 5);
            game.Tap(button);
            game.RunUntil(() => game.OnScreen<View>().All(view => view.Name != PurchaseSheet.ViewName));
        }
    }
}
