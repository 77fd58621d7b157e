/// <summary>An entry of the campaign, or a competitive map: an id and the island to load for it.</summary>
public sealed class Level : Asset
{
    public string Id { get; set; } = "empty";

    public AssetReference<LevelTemplate>? LevelObjectReference { get; init; }

    public void SetId(string id) => Id = id;

    /// <summary>A copy that can be changed without touching the authored asset.</summary>
    public Level Clone() => (Level)MemberwiseClone();
}
