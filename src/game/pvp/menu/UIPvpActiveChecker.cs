namespace _vorn.PVP;

/// <summary>Shows some panels when the game has a competitive mode, and others when it has none.</summary>
public sealed class UIPvpActiveChecker(SceneObject[] activePanels, SceneObject[] inactivePanels) : SceneComponent
{
    private readonly SceneObject[] _activePanels = activePanels;
    private readonly SceneObject[] _inactivePanels = inactivePanels;
    private PvpController? _pvp;

    public void Construct(PvpController? pvp) => _pvp = pvp;

    protected override void OnEnable()
    {
        _activePanels.SetActive(_pvp is not null);
        _inactivePanels.SetActive(_pvp is null);
    }
}
