namespace _vorn.SkinSystem.UI;

/// <summary>Which of the two skin stores the game has.</summary>
public sealed class StoreConfig : Asset
{
    /// <summary>Replaces the store by a wardrobe that sells nothing.</summary>
    public bool UseFakeStore { get; init; }
}
