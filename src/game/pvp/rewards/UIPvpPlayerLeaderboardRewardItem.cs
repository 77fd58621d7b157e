/*
 * Remembers the last reward given to SetReward and draws it in the showcase. Disabling clears the
 * showcase but not the remembered reward, so enabling can draw it again.
 */
using _vorn.SkinSystem.UI;

namespace _vorn.PVP.Players.UI;

/// <summary>Shows a league reward as its store tile.</summary>
public sealed class UIPvpPlayerLeaderboardRewardItem(SkinShowcase storeElementHolder) : SceneComponent
{
    private readonly SkinShowcase _storeElementHolder = storeElementHolder;
    private Nerovan.SkinSystem.SkinSystem _skinSystem = null!;
    private Reward? _currentReward;

    public void Construct(Nerovan.SkinSystem.SkinSystem skinSystem) => _skinSystem = skinSystem;

    public void SetReward(Reward? reward)
    {
        _currentReward = reward;
        UpdateRewardView();
    }

    public void UpdateRewardView()
    {
        // The pattern fails for null as well as for other kinds of reward, and both leave the
        // showcase empty. The skin system is asked on each call, so a change there shows only
        // after another update.
        if (_currentReward is SkinReward reward)
            _storeElementHolder.Show(reward.Skin, _skinSystem.GetCurrent());
        else
            _storeElementHolder.Clear();
    }

    protected override void OnEnable() => UpdateRewardView();

    protected override void OnDisable() => _storeElementHolder.Clear();
}
