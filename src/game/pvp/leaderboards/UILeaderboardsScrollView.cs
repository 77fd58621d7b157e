namespace _vorn.PVP.Leaderboards.UI;

/// <summary>The list, and over it the player's row, which sticks to the edge when its place is out of view.</summary>
public sealed class UILeaderboardsScrollView(
    EndlessList<PvpLeaderboardItemData, UILeaderboardsScrollRectCell> scroller, UIPlayerLeaderboardsScrollRectCell playerCell)
    : SceneComponent
{
    private readonly EndlessList<PvpLeaderboardItemData, UILeaderboardsScrollRectCell> _scroller = scroller;
    private readonly UIPlayerLeaderboardsScrollRectCell _playerCell = playerCell;
    private bool _animateChangingPlayerItemPosition;
    private Alignment _lastAlignment = Alignment.Middle;
    private int _playerIndex;

    public enum Alignment { Upper, Middle, Lower }

    public int DataCount => _scroller.Items.Count;

    public int SelectedIndex { get; private set; }

    public static float GetAlignment(Alignment alignment) => (int)alignment / 2f;

    public void UpdateData(IEnumerable<PvpLeaderboardItemData> list) => _scroller.SetItems(list);

    public void SetPlayerItemData(int index, PvpLeaderboardItemData row, bool animated)
    {
        _playerIndex = index;
        _playerCell.SetVisible(true);
        if (animated)
            _playerCell.AnimateContent(row);
        else
            _playerCell.UpdateContent(row);
    }

    public void JumpToPlayer(int index, Alignment alignment)
    {
        UpdateSelection(index, alignment);
        JumpTo(index, alignment);
        _playerCell.UpdatePosition(PlayerPosition(_scroller.Offset));
    }

    public void JumpTo(int index, Alignment alignment)
    {
        this.KillTweens();
        _scroller.Offset = OffsetOf(index, alignment);
    }

    /// <summary>Takes a second, and up to another for the share of the list that it crosses.</summary>
    public void ScrollToPlayer(int index, Ease easing, Alignment alignment, Action callback)
    {
        var duration = (float)Math.Abs(SelectedIndex - index) / DataCount + 1;
        UpdateSelection(index, alignment);
        ScrollTo(index, duration, easing, alignment, callback);
    }

    public void ScrollTo(int index, float duration, Ease easing, Alignment alignment, Action callback)
    {
        this.KillTweens();
        Tween.Value(_scroller.Offset, OffsetOf(index, alignment), duration, offset => _scroller.Offset = offset)
            .SetEase(easing)
            .OnComplete(() => Tween.After(0, callback).SetOwner(this))
            .SetOwner(this);
    }

    public void SetDraggableState(bool isActive) => _scroller.IsDraggable = isActive;

    /// <summary>While on, the floating row glides to where the scroll will leave it instead of following the list.</summary>
    public void SetAnimateChangingPlayerItemPosition(bool isActive) => _animateChangingPlayerItemPosition = isActive;

    /// <summary>Ends a scroll without its callback, and gives the list back to the player.</summary>
    public void Stop()
    {
        this.KillTweens();
        SetDraggableState(true);
        SetAnimateChangingPlayerItemPosition(false);
    }

    protected override void OnCreate()
    {
        _playerCell.SetVisible(false);
        _scroller.Scrolled += FollowList;
    }

    protected override void OnUpdate()
    {
        FollowList();
        if (!_animateChangingPlayerItemPosition)
            return;

        var way = PlayerPosition(OffsetOf(_playerIndex, _lastAlignment)) - _playerCell.CurrentPosition;
        var step = _scroller.ViewportSize * Time.Delta;
        _playerCell.UpdatePosition(_playerCell.CurrentPosition + Math.Clamp(way, -step, step));
    }

    protected override void OnDisable() => Stop();

    private void UpdateSelection(int index, Alignment alignment) => (SelectedIndex, _lastAlignment) = (index, alignment);

    private void FollowList()
    {
        if (!_animateChangingPlayerItemPosition)
            _playerCell.UpdatePosition(PlayerPosition(_scroller.Offset));
    }

    private float PlayerPosition(float offset) =>
        MathF.Max(0, MathF.Min(_scroller.TopOf(_playerIndex) - offset, _scroller.ViewportSize - _scroller.CellSize));

    /// <summary>Stays within the row's own league, so that nothing moves when the other leagues leave the list.</summary>
    private float OffsetOf(int index, Alignment alignment)
    {
        var rows = _scroller.Items;
        var league = Enumerable.Range(0, rows.Count).Where(i => rows[i].League == rows[index].League).ToList();
        var lowest = _scroller.OffsetOf(league[^1], GetAlignment(Alignment.Lower));
        var highest = _scroller.OffsetOf(league[0], GetAlignment(Alignment.Upper));
        return MathF.Max(highest, MathF.Min(_scroller.OffsetOf(index, GetAlignment(alignment)), lowest));
    }
}
