using Nerovan.Extensions;

namespace Nerovan.Purchases;

/// <summary>
/// The sheet on which the local store asks before it charges: the offer, all that it grants, its price, that nothing is
/// charged, and a button each to buy and to cancel. Escape cancels.
/// </summary>
public sealed class PurchaseSheet : SceneObject, IPurchaseSheet
{
    public const string ViewName = "PurchaseSheet";

    private const float PictureSize = 26;

    private readonly Label _title = Ui.Heading("");
    private readonly Label _description = Ui.Paragraph("");
    private readonly Label _price = Ui.Text("", Theme.HeadingSize, Theme.Ink);
    private readonly Column _payouts = Ui.Column(6);
    private readonly View _view;

    public PurchaseSheet() : base(nameof(PurchaseSheet))
    {
        var buy = Ui.PrimaryButton("BUY").Named("confirm purchase");
        buy.Clicked += () => Confirmed?.Invoke();
        var cancel = Ui.QuietButton("Cancel", Theme.Muted).Named("cancel purchase");
        cancel.Clicked += () => Cancelled?.Invoke();

        var store = Ui.Row(8, Ui.Icon("lock", 16, Theme.Muted), Ui.Caption("VORN STORE"));
        var price = Ui.Row(8, Ui.Caption("Price"), _price);
        var note = Ui.Caption("Nothing is charged: this store gives every offer for free.");
        _view = Ui.Popup(ViewName, close: null, store, _title, _description, _payouts, price, note, buy, cancel);
        _view.BackButton = cancel;
        this.With(new Canvas(Layers.Purchases).With(_view));
    }

    public event Action? Confirmed, Cancelled;

    public void Show(Product product)
    {
        _title.Text = product.metadata.localizedTitle;
        _description.Text = product.metadata.localizedDescription;
        _description.SetActive(_description.Text != "");
        ListPayouts(product);
        _price.Text = product.metadata.localizedPriceString;
        _view.Show();
    }

    public void Hide() => _view.Hide();

    private void ListPayouts(Product product)
    {
        var lines = PayoutLine.Of(product).ToList();
        _payouts.DestroyAllChildren();
        // Lined up on the left, as a list, with the pictures in a column of their own.
        foreach (var line in lines)
        {
            var picture = new Image(line.Picture) { Color = line.Tint }.Sized(PictureSize, PictureSize);
            var text = Ui.Text(line.Text, Theme.BodySize, Theme.Ink).Plain().Named("payout");
            _payouts.Add(Ui.Row(8, picture, text).At(Anchors.Left));
        }

        _payouts.SetActive(lines.Count > 0);
    }
}
