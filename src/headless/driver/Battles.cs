using _vorn.Gameplays;
using _vorn.Levels;

namespace Vorn.Headless;

/// <summary>Getting a headless game into a battle, playing it and ending it.</summary>
public static class Battles
{
    /// <summary>The camera takes this long to reach the stage.</summary>
    private const float CameraTime = 1.05f;

    /// <summary>Stores the progress of a player who has won every battle before an absolute level.</summary>
    public static GameOptions AtLevel(this GameOptions options, int absoluteLevel) => options.Preparing(() =>
    {
        var (data, levels) = (new GameplayDataController(), new LevelSystem(App.Content.Get<CampaignConfig>()));
        while (data.AbsoluteLevelNum < absoluteLevel)
        {
            var template = App.Content.Get<LevelTemplate>(levels.GetCurrentLevel().LevelObjectReference!.Id);
            CampaignProgress.Advance(data, levels, data.CurrentStage, template.Stages.Count);
        }
    });

    extension(HeadlessGame game)
    {
        public LevelInfo Level =>
            game.Get<LevelController>().CurrentLevel ?? throw new InvalidOperationException("No level yet.");

        /// <summary>The buildings of the current stage.</summary>
        public Building[] Buildings => game.Level.CurrentBuildings;

        public bool IsInBattle => game.Get<GameplayStateController>().IsGameStarted;

        public IEnumerable<Building> BuildingsOf(PlayerType owner) => game.Buildings.Where(building => building.Owner == owner);

        /// <summary>From the menu: taps Play and waits until the battle runs and the camera rests.</summary>
        public void StartBattle()
        {
            game.Tap("PLAY");
            game.RunUntilBattle();
        }

        public void RunUntilBattle()
        {
            game.RunUntil(() => game.IsInBattle, what: "the battle to start");
            game.Run(CameraTime);
        }

        /// <summary>Drags from the first source, resting on the others, to the target.</summary>
        public void SendByDrag(IReadOnlyList<Building> sources, Building target)
        {
            game.Press(ScreenPointOf(sources[0]));
            foreach (var source in sources.Skip(1))
            {
                game.MoveTo(ScreenPointOf(source));
                game.Run(0.4f);
            }

            game.MoveTo(ScreenPointOf(target));
            game.Release();
        }

        /// <summary>Leaves the running battle by its button, and answers the question that follows.</summary>
        public void LeaveBattle()
        {
            game.Tap("leave");
            game.Tap("Leave");
        }

        /// <summary>Ends the running battle with a win, by handing the player every building.</summary>
        public void WinBattle()
        {
            game.TakeEverythingFrom(PlayerTypes.IsBot, PlayerType.Player);
            game.RunUntil(() => !game.IsInBattle, timeout: 1, "the referee's decision");
        }

        /// <summary>
        /// Leaves the player with nothing, and lets the referee see it: an airdrop is offered or the battle is lost.
        /// </summary>
        public void LoseAllBuildings()
        {
            game.TakeEverythingFrom(owner => owner == PlayerType.Player, PlayerType.Second);
            game.Step();
        }

        internal void TakeEverythingFrom(Func<PlayerType, bool> isLoser, PlayerType winner)
        {
            foreach (var building in game.Buildings.Where(building => isLoser(building.Owner)))
            {
                building.Object.Require<Spawner>().StopSending();
                building.ChangeOwner(winner);
            }

            foreach (var fighter in game.All<Fighter>().Where(fighter => isLoser(fighter.Owner)))
                fighter.Die();
        }
    }

    public static Vector2 ScreenPointOf(Building building) => Camera.Main!.WorldToScreen(building.Position);
}
