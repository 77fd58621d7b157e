namespace Nerovan.Purchases;

/// <summary>
/// The sheet on which the local store asks before it charges: the offer, its price, that nothing is charged, and a
/// button each to buy and to cancel. Escape cancels.
/// </summary>
public sealed class PurchaseSheet : SceneObject, IPurchaseSheet
{
    public const string ViewName = "PurchaseSheet";

    private readonly Label _title = Ui.Heading("");
    private readonly Label _description = Ui.Paragraph("");
    private readonly Label _price = Ui.Text("", Theme.HeadingSize, Theme.Ink);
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
        _view = Ui.Popup(ViewName, close: null, store, _title, _description, price, note, buy, cancel);
        _view.BackButton = cancel;
        this.With(new Canvas(Layers.Purchases).With(_view));
    }

    public event Action? Confirmed, Cancelled;

    public void Show(Product product)
    {
        _title.Text = product.metadata.localizedTitle;
        _description.Text = product.metadata.localizedDescription;
        _description.SetActive(_description.Text != "");
        _price.Text = product.metadata.localizedPriceString;
        _view.Show();
    }

    public void Hide() => _view.Hide();
}
