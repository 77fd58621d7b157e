/// <summary>One segment of the forces bar. Its panel's share of the bar follows its owner's force.</summary>
public sealed class UIPlayerUnitsFiller(float fillSpeed = 10) : SceneComponent
{
    private readonly float _fillSpeed = fillSpeed;
    private PlayerType _playerType;
    private float _targetAmount;

    public PlayerType PlayerType => _playerType;

    private Panel Segment => (Panel)Object;

    public void Setup(PlayerType playerType, Color color, int count)
    {
        _playerType = playerType;
        Segment.Color = color;
        Segment.Flex = _targetAmount = count;
    }

    public void UpdateCount(int count) => _targetAmount = count;

    protected override void OnUpdate() =>
        Segment.Flex = float.Lerp(Segment.Flex ?? 0, _targetAmount, Math.Clamp(_fillSpeed * Time.Delta, 0, 1));
}
