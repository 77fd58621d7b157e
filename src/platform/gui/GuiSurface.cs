namespace Vorn.Platform;

/// <summary>A column that a callback fills through the <see cref="Gui"/>, in every frame in which it is active.</summary>
public sealed class GuiSurface : Column
{
    public GuiSurface(Action draw)
        : base(GuiSkin.Gap)
    {
        Justify = Align.Start;
        Pivot = Anchors.TopLeft;
        Add(new Driver(new GuiPass(this), draw));
    }

    private sealed class Driver(GuiPass pass, Action draw) : SceneComponent
    {
        protected internal override void OnUpdate() => pass.Run(draw);
    }
}
