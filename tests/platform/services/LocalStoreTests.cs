/*
 * Drives a LocalStore with a hand-answered purchase sheet, to check that one purchase is open at a
 * time and is answered once. The constructor subscribes to the store before it connects the
 * catalog and steps a frame. Ask then sends numbered requests, and the store's events land as text
 * in _answers, whose order the tests compare.
 */
namespace Vorn.Tests;

public sealed class LocalStoreTests : IDisposable
{
    private static readonly ProductCatalog s_catalog = new()
    {
        Products = [Item("gems"), Item("no_ads")],
    };

    private readonly TestGame _game = TestGame.Bare();
    private readonly Sheet _sheet = new();
    private readonly LocalStore _store;
    private readonly List<string> _answers = [];
    private int _asked;

    public LocalStoreTests()
    {
        _store = _game.Root.Add(new LocalStore(_sheet));
        _store.Purchased += request => _answers.Add($"bought {request}");
        _store.PurchaseFailed += request => _answers.Add($"failed {request}");
        _store.Connect(s_catalog);
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_purchase_waits_for_the_sheet_and_takes_its_first_answer_only()
    {
        Ask("gems");
        _game.Step(3);
        Assert.Equal("gems", _sheet.Shown);
        Assert.Empty(_answers);

        _sheet.Answer(confirm: true);
        // The sheet raises its events even when it is down, so only the store can drop these two
        // late answers.
        _sheet.Answer(confirm: true);
        _sheet.Answer(confirm: false);
        _game.Step();

        Assert.Equal(["bought gems (request 1)"], _answers);
        Assert.False(_sheet.IsUp);
    }

    /// <summary>
    /// The "gems" case asks for the product already on the sheet, so the refusal may not depend on
    /// the products differing.
    /// </summary>
    [Theory]
    [InlineData("no_ads")]
    [InlineData("gems")]
    public void A_purchase_asked_for_while_the_sheet_is_up_fails_and_leaves_the_first_one_to_answer(string second)
    {
        Ask("gems");
        Ask(second);
        _game.Step();
        Assert.Equal([$"failed {second} (request 2)"], _answers);
        Assert.Equal(("gems", true), (_sheet.Shown, _sheet.IsUp));

        _sheet.Answer(confirm: false);
        // No frame passes after the cancel, so the store must be free for a new purchase at once.
        Ask("no_ads");
        _sheet.Answer(confirm: true);

        Assert.Equal([$"failed {second} (request 2)", "failed gems (request 1)", "bought no_ads (request 3)"], _answers);
    }

    private static ProductCatalogItem Item(string id) => new() { id = id, defaultDescription = new(id) };

    /// <summary>
    /// Numbers start at 1, as _asked is raised before use: a test's second Ask is "request 2".
    /// </summary>
    private void Ask(string productId) => _store.Purchase(new PurchaseRequest(++_asked, _store.Products![productId]));

    private sealed class Sheet : IPurchaseSheet
    {
        public event Action? Confirmed, Cancelled;

        public string? Shown { get; private set; }

        public bool IsUp { get; private set; }

        public void Show(Product product) => (Shown, IsUp) = (product.definition.id, true);

        public void Hide() => IsUp = false;

        public void Answer(bool confirm) => (confirm ? Confirmed : Cancelled)?.Invoke();
    }
}
