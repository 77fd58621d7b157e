/// <summary>Builds the objects of a level from its template, detached from the scene.</summary>
public sealed class LevelFactory(BattleConfig config)
{
    private readonly BuildingFactory _buildings = new(config);

    public LevelInfo Create(LevelTemplate template)
    {
        // LevelInfo looks this child up by name to collect its stages, so the name has to match
        // its constant.
        var holder = new SceneObject(LevelInfo.LevelHolder).With([.. template.Stages.Select(CreateStage)]);
        var spots = new SceneObject("Spots").With([.. template.Spots.Select(spot => new Spot(spot))]);
        var root = new SceneObject(template.Name).With(new CoastView(template), holder, spots.With(new SpotsController()));
        return root.Add(new LevelInfo(template.Camera));
    }

    private SceneObject CreateStage(StageTemplate template)
    {
        var stage = new SceneObject(nameof(Stage));
        // ToList creates the buildings now and once. A lazy query would create none without a
        // tutorial building to ask for.
        var buildings = template.Buildings.Select(building => _buildings.Create(building, stage)).ToList();
        // The template names the tutorial building by its place in the stage's building list; no
        // index means no override.
        var tutorialBuilding = template.TutorialBuilding is { } index ? buildings[index] : null;
        return stage.With(new Stage(template.Camera, tutorialBuilding), new StageGround(template));
    }
}
