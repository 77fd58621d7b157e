/*
 * Adds the league's screens to the flow and joins them by the events that lead from one to the
 * next. The usual way is menu, leaderboard, search, countdown, battle and then a win or lose
 * screen. The menu node comes from the caller and is both the way in and the way out.
 */
using _vorn.Meta;
using _vorn.PVP;
using _vorn.PVP.Leaderboards.UI;
using static _vorn.Gameplays.GameplayUIHandler.UIFlowKeys;
using static EventUIDispatcher.UIFlowKeys;

namespace _vorn.Scenes;

sealed partial class UiGraph
{
    private void AddLeague(FlowNode menu)
    {
        var leaderboard = Node(LeaderboardScreen.Build(App.Content.Get<LeaderboardScreenConfig>()));
        var search = Node(SearchScreen.Build());
        var countdown = Node(CountdownScreen.Build("LeagueCountdown", Ui.Text("League battle", Theme.TitleSize)));
        var battle = Node(UIPvpGameplayView.Build());
        var win = Node(PvpResultScreens.BuildWin(App.Content.Get<RewardOffersConfig>()));
        var lose = Node(PvpResultScreens.BuildLose());

        menu.On(Navigation.League, leaderboard);
        leaderboard.On(Navigation.Back, menu).On(Navigation.Play, search);
        search.On(UIPvpSearchOpponentsView.UIFlowKeys.LOADED, countdown);
        countdown.On(STARTED, battle);
        // Breaking off the battle goes straight to the menu, without a result screen.
        battle.On(WIN, win).On(LOSE, lose).On(BREAK, menu);
        // The search screen's back button raises this key too. The leaderboard is not in the list
        // because it returns through Navigation.Back.
        foreach (var node in (FlowNode[])[search, battle, win, lose])
            node.On(GO_TO_MENU, menu);
    }
}
