/*
 * Reacts to level changes and to the start and stop of a battle by choosing camera settings and a
 * screen band, which ApplyCameraSettings turns into position, size and band. OnStart jumps to the
 * default framing at once, while later calls glide and replace a glide still under way. Construct
 * has to run before OnStart, which already uses what it stores. The background colour follows the
 * selected style skin, independently of the framing.
 */
using _vorn.Gameplays;
using _vorn.SkinSystem;
using Nerovan.SkinSystem;

/// <summary>Frames the whole island between battles and the stage during one. The sea is the camera's background.</summary>
public sealed class CameraController_v2(CameraSettings defaultSettings, float cameraMoveTime = 1) : SceneComponent
{
    /// <summary>Where a level's framing shows the island, in interface units: between the menu's title and its upgrade cards.</summary>
    public static readonly (float Top, float Bottom) IslandBand = (140, 600);

    /// <summary>Where a stage's framing shows it: under the forces bar and above the banner.</summary>
    public static readonly (float Top, float Bottom) StageBand = (150, 895);

    private readonly CameraSettings _defaultSettings = defaultSettings;
    private readonly float _cameraMoveTime = cameraMoveTime;
    private GameplayStateController _gameplayStateController = null!;
    private LevelController _levelController = null!;
    private SkinSystem _skinSystem = null!;
    private Camera2DScaler _scaler = null!;
    private Camera? _camera;

    private Camera Camera => _camera ??= Object.Require<Camera>();

    public void Construct(
        GameplayStateController gameplayStateController,
        LevelController levelController,
        SkinSystem skinSystem,
        Camera2DScaler scaler)
    {
        _gameplayStateController = gameplayStateController;
        _levelController = levelController;
        _skinSystem = skinSystem;
        _scaler = scaler;
    }

    protected override void OnStart()
    {
        _gameplayStateController.GameStarted += OnGameStarted;
        _gameplayStateController.GameStopped += OnGameStopped;
        _levelController.LevelChanged += OnLevelChanged;
        _skinSystem.SkinSelected += OnSkinSelected;

        // Paints the current style by hand, since the handler otherwise runs only when a skin is
        // selected.
        OnSkinSelected(_skinSystem.GetCurrent<StyleSkin>());
        ApplyCameraSettings(_defaultSettings, IslandBand, isInstant: true, isRelativeScale: true);
    }

    protected override void OnDestroy()
    {
        _gameplayStateController.GameStarted -= OnGameStarted;
        _gameplayStateController.GameStopped -= OnGameStopped;
        _levelController.LevelChanged -= OnLevelChanged;
        _skinSystem.SkinSelected -= OnSkinSelected;
    }

    private void OnLevelChanged(string levelId, LevelInfo level) =>
        ApplyCameraSettings(level.CurrentCameraSettings, IslandBand, isInstant: false, isRelativeScale: true);

    /// <summary>
    /// A level must be loaded before a battle starts, since the stage's settings are read from it.
    /// The size stays as authored unless those settings ask for a relative one.
    /// </summary>
    private void OnGameStarted() => ApplyCameraSettings(
        _levelController.CurrentLevel!.CurrentStage.CurrentCameraSettings, StageBand, isInstant: false, isRelativeScale: false);

    /// <summary>
    /// With no level loaded, the view returns to the default framing.
    /// </summary>
    private void OnGameStopped(StopType stopType) => ApplyCameraSettings(
        _levelController.CurrentLevel?.CurrentCameraSettings ?? _defaultSettings, IslandBand, isInstant: false, isRelativeScale: true);

    /// <summary>
    /// Null and skins of other kinds leave the background as it is.
    /// </summary>
    private void OnSkinSelected(Skin? skin)
    {
        if (skin is StyleSkin style)
            Camera.BackgroundColor = style.BackgroundColor;
    }

    private void ApplyCameraSettings(
        CameraSettings settings, (float Top, float Bottom) band, bool isInstant, bool isRelativeScale)
    {
        var camera = Camera;
        // A relative size keeps the width in view: with a target aspect of 0.5 and a camera aspect
        // of 0.4, a size of 8 becomes 0.5 * 8 / 0.4 = 10.
        var size = settings.UseRelativeSize || isRelativeScale ? _scaler.GetRelativeScale(settings.Size) : settings.Size;
        // The authored bounds count only with UseRelativeSize. Otherwise 1 is the floor, which
        // keeps the size above zero.
        size = settings.UseRelativeSize ? Camera2DScaler.Limit(size, settings.MinSize, settings.MaxSize) : MathF.Max(size, 1);

        // An earlier glide would go on writing to the camera, even after an instant jump. The
        // tweens below name the camera as their owner so that they end here too.
        camera.KillTweens();
        if (isInstant)
        {
            (camera.Position, camera.OrthographicSize, camera.Band) = (settings.Position, size, band);
            return;
        }

        camera.TweenMove(settings.Position, _cameraMoveTime);
        Tween.To(() => camera.OrthographicSize, value => camera.OrthographicSize = value, size, _cameraMoveTime).SetOwner(camera);

        // The band moves with the framing, so that a strip at the top shows no jump.
        Tween.To(
            () => new Vector2(camera.Band.Top, camera.Band.Bottom),
            value => camera.Band = (value.X, value.Y),
            new Vector2(band.Top, band.Bottom),
            _cameraMoveTime).SetOwner(camera);
    }
}
