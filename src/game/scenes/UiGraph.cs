/*
 * Builds the game scene's two canvases, registers screens as nodes and wires UI events as the
 * edges between them. InstallBindings first puts the canvases under the root and binds the graph
 * with its dispatcher, then adds screens and popups, and last attaches analytics to the popups.
 * AddRewards fills the same graph and canvases, so the menu and battle nodes must be made before
 * it runs.
 */
using _project.Analytics;
using _project.DevTools;
using _vorn.Currencies;
using _vorn.Gameplays;
using _vorn.IAPs.UI;
using _vorn.Meta;
using _vorn.PVP;
using _vorn.SkinSystem.UI;
using Nerovan.Rate;

namespace _vorn.Scenes;

/// <summary>Every screen and popup of the game scene, and the events that lead from one to another.</summary>
sealed partial class UiGraph : IInstaller
{
    private readonly Canvas _screens = new(Layers.Screens) { Name = "Screens", AvoidsBottomInset = true };
    private readonly Canvas _popups = new(Layers.Popups) { Name = "Popups", AvoidsBottomInset = true };
    private readonly FlowGraph _graph = new();

    public void InstallBindings(Binder binder)
    {
        binder.Root.With(_screens.With(new UICanvasVisibleDevListener()), _popups.With(new UICanvasGroupVisibleDevListener()));
        // The inner call binds the graph first, and the dispatcher is built around what it
        // returns.
        binder.BindComponent(new EventUIDispatcher(binder.BindComponent(_graph)));

        // The menu is registered under a fixed key instead of its view's name, so it does not go
        // through Node.
        var menu = _graph.AddNode(EventUIDispatcher.UIFlowKeys.MENU_NODE, _screens.Add(MenuScreen.Build()));

        // Battle
        var countdown = Node(CountdownScreen.Build());
        var battle = Node(BattleScreen.Build());
        menu.On(Navigation.Play, countdown);
        countdown.On(UICountdown.UIFlowKeys.STARTED, battle);
        battle.On(GameplayUIHandler.UIFlowKeys.BREAK, menu);
        binder.BindInstance(_popups.Add(LeaveBattlePopup.Build()).Require<UILeaveBattleView>());

        // Results and rewards
        AddRewards(menu, battle);

        // Skins and settings
        menu.On(Navigation.Skins, Node(StoreScreen.Build()).On(Navigation.Back, menu));
        // The privacy popup is made first because the settings screen is built with its view.
        var settings = Node(SettingsScreen.Build(_popups.Add(PrivacyPopup.Build()).Require<UIPrivacyView>()));
        menu.On(Navigation.Settings, settings.On(Navigation.Back, menu));

        // Competitive mode
        if (App.Content.Get<PvpInstaller.Config>().IsActive)
            AddLeague(menu);

        // Popups
        _graph.AddPopup(_popups.Add(OfferScreens.NoAds()), UINoAdsOfferView.UIFlowKeys.NoAds);
        _graph.AddPopup(_popups.Add(OfferScreens.Skin()), Navigation.SkinOffer);
        binder.BindFromScene<UINoAdsOfferView>();
        binder.BindInstance(_popups.Add(BankScreen.Build()).Require<UIBankView>());
        // Popups belong above the loop below: it walks the children present at that moment, so one
        // added later gets no analytics handler.
        _popups.Add(RateUsPopup.Build());

        // Nodes are reported through the graph, and the rate-us prompt reports itself.
        foreach (var popup in _popups.Children.OfType<View>().Where(popup => !popup.GetAllInChildren<UIRateUs>().Any()))
            popup.Add(new UIViewAnalyticsHandler(popup, popup.Name));
    }

    /// <summary>
    /// The view's name doubles as the node's key, so screens added this way need distinct names.
    /// </summary>
    private FlowNode Node(View view) => _graph.AddNode(view.Name, _screens.Add(view));
}
