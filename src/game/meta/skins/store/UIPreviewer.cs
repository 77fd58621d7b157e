using Nerovan.SkinSystem;

namespace _vorn.SkinSystem.UI;

/// <summary>Fighters that run to and fro between two buildings, in the skins that the player is looking at.</summary>
public sealed class UIPreviewer(UIPreviewer.Side left, UIPreviewer.Side right, Image[] fighters) : SceneComponent
{
    private const float RunTime = 1;
    private const float FighterInterval = 0.3f;
    private const float ReturnTime = 3;
    private const float RestTime = 1;

    private readonly Side _left = left;
    private readonly Side _right = right;
    private readonly Image[] _fighters = fighters;
    private SkinCatalogue _skinSystem = null!;
    private SkinManager _skinManager = null!;

    public void FillDefault()
    {
        foreach (var skin in _skinSystem.GetCurrent())
            SelectSkin(skin);
    }

    public void SelectSkin(Skin? skin)
    {
        switch (skin)
        {
            case BuildingSkin building:
                _left.Building.Sprite = _right.Building.Sprite = building.SpawnerSkin;
                break;
            case FighterSkin fighter:
                Array.ForEach(_fighters, image => image.Sprite = fighter.Skin);
                break;
            case ColorSkin color:
                var palette = _skinManager.GetColorBySkin(color);
                palette.Base.Paint(_left.Building, _right.Building);
                palette.Fighter.Paint(_fighters);
                _left.Country.SetPalette(palette);
                _right.Country.SetPalette(palette);
                break;
        }
    }

    // The loop only exists while the store shows, so that it costs a battle nothing.
    protected override void OnEnable()
    {
        Array.ForEach(_fighters, fighter => fighter.LocalPosition = _left.Building.LocalPosition);
        _left.Country.SetIntensity(1);
        _right.Country.SetIntensity(0);

        var loop = Tween.Sequence();
        AddRun(loop, 0, _left, _right, facing: 1);
        AddRun(loop, ReturnTime, _right, _left, facing: -1);
        loop.AppendInterval(RestTime).SetLoops(Tween.Forever).SetOwner(this);
    }

    protected override void OnDisable() => this.KillTweens();

    private void Construct(SkinCatalogue skinSystem, SkinManager skinManager)
    {
        _skinSystem = skinSystem;
        _skinManager = skinManager;
    }

    private void AddRun(Sequence loop, float start, Side from, Side to, float facing)
    {
        // Mirrored, not turned, so that a boat stays upright.
        loop.InsertCallback(start, () => Array.ForEach(_fighters, fighter => fighter.LocalScale = new Vector2(facing, 1)));
        foreach (var (index, fighter) in _fighters.Index())
        {
            var departure = start + index * FighterInterval;
            var share = (index + 1f) / _fighters.Length;
            loop.Insert(departure, fighter.TweenLocalMove(to.Building.LocalPosition, RunTime).SetEase(Ease.Linear))
                .InsertCallback(departure, () => from.Country.SetIntensity(1 - share))
                .InsertCallback(departure + RunTime, () => to.Country.SetIntensity(share));
        }
    }

    public sealed record Side(Image Building, UICountryPreviewer Country);
}
