/// <summary>One plane of the airdrop, in two colours.</summary>
public sealed class UIAirplane(Image mainImage, Image addImage) : SceneComponent
{
    private readonly Image _mainImage = mainImage;
    private readonly Image _addImage = addImage;

    public void SetColor(Color mainColor, Color addColor) => (_mainImage.Color, _addImage.Color) = (mainColor, addColor);
}
