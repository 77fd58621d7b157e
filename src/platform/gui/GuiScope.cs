namespace Vorn.Platform;

/// <summary>Ends a group of the <see cref="Gui"/> when it is disposed.</summary>
public readonly ref struct GuiScope
{
    private readonly GuiPass _pass;

    internal GuiScope(GuiPass pass) => _pass = pass;

    public void Dispose() => _pass.Close();
}
