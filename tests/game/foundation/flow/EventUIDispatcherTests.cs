/*
 * Checks how raised events pass through the dispatcher to handlers and then to a two-node graph,
 * Menu and Win, joined in both directions. Views and dispatcher append to _calls, whose order is
 * what the tests compare.
 */
namespace Vorn.Tests;

public sealed class EventUIDispatcherTests : IDisposable
{
    private readonly View _menu = new("Menu");
    private readonly View _win = new("Win");
    private readonly List<string> _calls = [];
    private readonly TestGame _game;
    private readonly EventUIDispatcher _dispatcher;

    public EventUIDispatcherTests()
    {
        var graph = new FlowGraph();
        var menu = graph.AddNode("MenuNode", _menu);
        menu.On("Win", graph.AddNode("Win", _win).On("GoToMenu", menu));
        _dispatcher = new EventUIDispatcher(graph);
        _game = TestGame.Bare(binder => binder.Root.With(new Canvas(0).With(_menu, _win), graph, _dispatcher));
        // This step precedes the subscriptions, so whatever the start shows is not recorded in
        // _calls.
        _game.Step();
        _menu.ShowStarted += () => _calls.Add("menu shows");
        _win.ShowStarted += () => _calls.Add("win shows");
        _dispatcher.MovedToMenu += () => _calls.Add("moved");
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Events_wait_for_the_raiser_and_reach_the_handlers_before_the_graph()
    {
        _dispatcher.AddHandler("Win", () => _calls.Add("handler"));

        _dispatcher.Raise("Unknown");
        _dispatcher.Raise("Win");
        _dispatcher.Raise("GoToMenu");
        _calls.Add("raised");
        // One step handles the whole queue in the order raised; "Unknown" adds nothing.
        _game.Step();

        Assert.Equal(["raised", "handler", "win shows", "moved", "menu shows"], _calls);
    }

    [Fact]
    public void Moving_to_the_menu_from_the_menu_tells_the_game_but_does_not_show_it_again()
    {
        // Works at once, without a step, unlike Raise.
        _dispatcher.MoveToMenu();

        Assert.Equal(["moved"], _calls);
    }
}
