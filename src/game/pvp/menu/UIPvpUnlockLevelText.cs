/*
 * Writes the unlock level into a label whenever the component is enabled. The configured level
 * counts from zero, so 4 with the format "LEVEL {0}" reads "LEVEL 5".
 */
namespace _vorn.PVP;

/// <summary>Tells the level at which the competitive mode opens.</summary>
public sealed class UIPvpUnlockLevelText(Label text, string levelTextFormat) : SceneComponent
{
    private readonly Label _text = text;
    private readonly string _levelTextFormat = levelTextFormat;
    private PvpConfig _config = null!;

    public void Construct(PvpConfig config) => _config = config;

    protected override void OnEnable() =>
        _text.Text = string.Format(CultureInfo.InvariantCulture, _levelTextFormat, _config.UnlockedLevel + 1);
}
