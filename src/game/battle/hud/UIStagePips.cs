using Nerovan.Extensions;

/// <summary>Fills its row with one pip for each stage of the island: won, next, or still to come.</summary>
public sealed class UIStagePips : SceneComponent
{
    private LevelController _levelController = null!;

    public void Construct(LevelController levelController) => _levelController = levelController;

    protected override void OnCreate() => _levelController.LevelChanged += OnLevelChanged;

    protected override void OnDestroy() => _levelController.LevelChanged -= OnLevelChanged;

    private void OnLevelChanged(string levelId, LevelInfo level)
    {
        Object.DestroyAllChildren();
        for (var stage = 0; stage < level.StagesCount; stage++)
        {
            var color = stage < level.CurrentStageIndex ? Theme.Go
                : stage == level.CurrentStageIndex ? Theme.Coins
                : Color.White.WithAlpha(0.18f);
            Object.Add(new Panel { Color = color, Radius = 5 }.Sized(32, 9));
        }
    }
}
