/*
 * Lights segments from the start of the row by setting or fading their alpha.
 */
namespace _vorn.Meta;

/// <summary>A row of segments, of which the first few are lit.</summary>
public sealed class DividerHolderFiller(UIElement[] fillers, float fillDuration = 0.25f) : SceneComponent
{
    private readonly UIElement[] _fillers = fillers;
    private readonly float _fillDuration = fillDuration;

    public void SetProgress(int litCount, bool isFast)
    {
        foreach (var (i, filler) in _fillers.Index())
        {
            // An earlier fade would go on overwriting the alpha set below.
            filler.KillTweens();
            // Newly lit and already lit segments both take the fade; unlit ones go dark at once. A
            // count above the row's length lights the whole row.
            if (i < litCount && !isFast)
                filler.TweenFade(1, _fillDuration);
            else
                filler.Alpha = i < litCount ? 1 : 0;
        }
    }
}
