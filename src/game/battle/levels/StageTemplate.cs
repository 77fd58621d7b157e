using static SpawnPoint;

/// <summary>The buildings of one battle.</summary>
/// <param name="Camera">The framing during the battle.</param>
/// <param name="Buildings">A building's place in this list is its id for sends and corridors.</param>
/// <param name="TutorialBuilding">The index of the building that the tutorial hand drags to.</param>
public sealed record StageTemplate(CameraSettings Camera, IReadOnlyList<BuildingTemplate> Buildings, int? TutorialBuilding = null)
    : IValidated
{
    /// <summary>The outline of the land that the stage's territories lie on.</summary>
    public Vector2[][] Ground { get; init; } = [];

    public void Validate(ContentCheck check)
    {
        var fixedStarts = Count(ESpawnType.Player);
        var dealtStarts = Count(ESpawnType.PlayerOrBot) + Count(ESpawnType.PlayerButOnlyOnePoint);
        var opponents = Count(ESpawnType.Bot) + Math.Max(0, Count(ESpawnType.PlayerOrBot) - 1);

        check.Require(fixedStarts + dealtStarts > 0, nameof(Buildings), "the player has no start");
        check.Require(fixedStarts == 0 || fixedStarts + dealtStarts == 1, nameof(Buildings), "the player has two starts");
        check.Require(opponents <= PlayerTypes.Bots.Count, nameof(Buildings), "there are more starts than opponents");
        check.Require(
            TutorialBuilding is not { } index || (index >= 0 && index < Buildings.Count),
            nameof(TutorialBuilding),
            "there is no such building");
    }

    private int Count(ESpawnType type) => Buildings.Count(building => building.Spawn == type);
}
