/*
 * Assembles the game scene in one pass: first the installers for the scene's services and the
 * environment, then the battle's components, the camera, the input and the onboarding. The shared
 * settings come from the BattleConfig that is passed in, and the competitive part's settings from
 * the app's content.
 */
using _vorn.Fighters;
using _vorn.Gameplays;
using _vorn.PVP;

/// <summary>Puts the battle in the game scene: its services, the level, the camera, the input and the onboarding.</summary>
sealed class BattleInstaller(BattleConfig config) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Install(new GameplaySceneInstaller(
            new FightersInstaller.Config(config.Fighter), App.Content.Get<PvpInstaller.Config>()));
        binder.Install(new GameplayAssetBinder(config.Environment));
        binder.BindComponent(new GameplayController());
        binder.BindComponent(new LevelController(new LevelFactory(config)));
        binder.BindComponent(new ForcesBalance());

        // The same scaler is bound for others to use and attached to the camera, so both work with
        // one instance.
        var scaler = binder.BindInstance(new Camera2DScaler(Screen.Size));
        binder.Root.Add(new Camera().With(scaler, new CameraController_v2(new CameraSettings(Vector2.Zero, Size: 20))));

        // The arrow is an argument, so it is bound before the input manager that receives it.
        binder.BindComponent(new InputManager(binder.BindComponent(new TargetArrow())));

        binder.BindComponent(new SimpleTutorial(App.Content.Sprite("battle/hand"))).Object.OnlyOnFirstLevel();
        binder.BindComponent(new UIFirstLevelHandler());
    }
}
