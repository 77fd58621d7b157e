namespace _vorn.UI;

/// <summary>What the game says of its saves: that they are not being saved, and that the saved game was damaged.</summary>
public sealed class SaveNoticesInstaller : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Root.With(SaveNotice.Build(), DamagedSavePopup.Build());
}
