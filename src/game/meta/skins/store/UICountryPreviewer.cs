using _vorn.SkinSystem;

/// <summary>A territory of the store's preview, which deepens in colour as a real one does with its garrison.</summary>
public sealed class UICountryPreviewer(Panel image) : SceneComponent
{
    private const float BlendTime = 0.2f;

    private readonly Panel _image = image;
    private Color _currentColor;
    private Color _baseColorMin;
    private Color _baseColorMax;
    private float _currentIntense;

    public void SetPalette(ColorPalette palette)
    {
        (_baseColorMin, _baseColorMax) = (palette.EmptyArea, palette.Area.Color);
        SetIntensity(_currentIntense);
    }

    public void SetIntensity(float percent)
    {
        _currentIntense = percent;
        _currentColor = Color.Lerp(_baseColorMin, _baseColorMax, Math.Clamp(percent, 0, 1));
        _image.KillTweens();
        _image.TweenColor(_currentColor, BlendTime);
    }
}
