using Nerovan.SkinSystem;

namespace _vorn.SkinSystem.UI;

/// <summary>Marks the menu's store button while a skin is waiting to be unlocked.</summary>
public sealed class UIStoreButton(UIElement mark) : SceneComponent
{
    private readonly UIElement _mark = mark;
    private SkinCatalogue _skinSystem = null!;

    protected override void OnEnable() => _mark.SetActive(_skinSystem.HasLocked(new Filter(Availability.Available)));

    private void Construct(SkinCatalogue skinSystem) => _skinSystem = skinSystem;
}
