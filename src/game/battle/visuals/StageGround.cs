/// <summary>
/// What lies under a stage's territories: bright sand on a cliff while it is in play, the player's colour once won.
/// </summary>
public sealed class StageGround(StageTemplate template) : SkinPainter
{
    private ShapeRenderer? _ground;

    protected override void Paint()
    {
        var state = Object.Require<Stage>().State;
        if (state == Stage.StageState.Await)
            return;

        _ground ??= AddGround(isRaised: state == Stage.StageState.Current);
        var playerColor = SkinManager.GetSkinByPlayer(PlayerType.Player).ColorPalette.Base.Color;
        _ground.Color = state == Stage.StageState.Current
            ? Theme.Sand
            : Color.Lerp(SkinManager.Style.ShallowsColor, playerColor, 0.7f);
    }

    private ShapeRenderer AddGround(bool isRaised)
    {
        var outline = new Shape(template.Ground);
        if (isRaised)
            Object.Add(CoastView.Layer(outline, WorldOrder.StageGround, CoastView.CliffDrop)).Color = Theme.Cliff;
        return Object.Add(CoastView.Layer(outline, isRaised ? WorldOrder.StageGround : WorldOrder.WonGround));
    }
}
