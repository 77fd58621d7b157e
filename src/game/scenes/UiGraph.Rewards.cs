/*
 * Wires the part of the UI graph that follows a battle: the win and lose screens, the fillbox
 * screen, and the popups for reinforcements, offline earnings and free hard currency.
 * InstallBindings calls AddRewards once the menu and battle nodes exist, because the new screens
 * are linked to both. One RewardOffersConfig feeds the builders that need offer values.
 */
using _vorn.Currencies;
using _vorn.Gameplays;
using _vorn.Meta;

namespace _vorn.Scenes;

sealed partial class UiGraph
{
    /// <summary>The campaign's results, the reward box, and the popups that pay or rescue the player.</summary>
    private void AddRewards(FlowNode menu, FlowNode battle)
    {
        const string GoToMenu = EventUIDispatcher.UIFlowKeys.GO_TO_MENU;
        const string OpenFillbox = Fillbox.UIFlowKeys.OPEN_FILLBOX;
        var offers = App.Content.Get<RewardOffersConfig>();

        // Built before the win screen because both that screen and the menu lead to it.
        var fillbox = Node(FillboxScreen.Build(offers.FillboxHardCost)).On(GoToMenu, menu);
        var win = Node(ResultScreens.BuildWin(offers)).On(GoToMenu, menu).On(OpenFillbox, fillbox);
        var lose = Node(ResultScreens.BuildLose()).On(GoToMenu, menu);
        battle.On(GameplayCompleteHandler.UIFlowKeys.WIN, win).On(GameplayCompleteHandler.UIFlowKeys.LOSE, lose);
        menu.On(OpenFillbox, fillbox);

        _screens.Add(AirdropScreens.BuildPlanes());
        _graph.AddPopup(
            _popups.Add(AirdropScreens.BuildPopup(offers.ReinforcementHardCost)),
            FightersReinforcement.UIFlowKeys.REINFORCEMENT,
            UIReinforcementView.UIFlowKeys.ACCEPT,
            UIReinforcementView.UIFlowKeys.CANCEL);

        menu.View.Add(new UIMainMenuView(menu.View, offlinePopup: _popups.Add(OfflineEarningPopup.Build(offers))));
        _popups.Add(FreeHardCurrencyScreens.BuildPopup());
    }
}
