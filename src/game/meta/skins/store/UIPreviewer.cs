/*
 * Plays an endless loop of fighters crossing between two buildings and back, while the two
 * countries gain and lose colour with each arrival and departure. SelectSkin changes only sprites
 * and colours, so it can be called while the loop runs. OnEnable builds the loop from the
 * buildings' positions and OnDisable kills it. Construct has to run before a colour skin is shown
 * or FillDefault is called.
 */
using Nerovan.SkinSystem;

namespace _vorn.SkinSystem.UI;

/// <summary>Fighters that run to and fro between two buildings, in the skins that the player is looking at.</summary>
public sealed class UIPreviewer(
    Image leftBuilding, Image rightBuilding, UICountryPreviewer leftCountry, UICountryPreviewer rightCountry, Image[] fighters)
    : SceneComponent
{
    private const float RunTime = 1;
    private const float FighterInterval = 0.3f;
    /// <summary>
    /// The way back starts at 3, by when the last fighter has to have arrived. It does so at (count
    /// - 1) * 0.3 + 1, which is 2.8 for seven fighters but 3.1 for eight.
    /// </summary>
    private const float ReturnTime = 3;
    private const float RestTime = 1;

    private readonly Image _leftBuilding = leftBuilding;
    private readonly Image _rightBuilding = rightBuilding;
    private readonly UICountryPreviewer _leftCountry = leftCountry;
    private readonly UICountryPreviewer _rightCountry = rightCountry;
    private readonly Image[] _fighters = fighters;
    private SkinCatalogue _skinSystem = null!;
    private SkinManager _skinManager = null!;

    public void FillDefault()
    {
        foreach (var skin in _skinSystem.GetCurrent())
            SelectSkin(skin);
    }

    /// <summary>
    /// Null matches no case and leaves the preview as it is.
    /// </summary>
    public void SelectSkin(Skin? skin)
    {
        switch (skin)
        {
            case BuildingSkin building:
                _leftBuilding.Sprite = _rightBuilding.Sprite = building.SpawnerSkin;
                break;
            case FighterSkin fighter:
                Array.ForEach(_fighters, image => image.Sprite = fighter.Skin);
                break;
            case ColorSkin color:
                var palette = _skinManager.GetColorBySkin(color);
                palette.Base.Paint(_leftBuilding, _rightBuilding);
                palette.Fighter.Paint(_fighters);
                _leftCountry.SetPalette(palette);
                _rightCountry.SetPalette(palette);
                break;
        }
    }

    // The loop only exists while the store shows, so that it costs a battle nothing.
    protected override void OnEnable()
    {
        // A loop may have been killed halfway, so fighters and colours go back to the state that
        // the first run expects: everyone on the left.
        Array.ForEach(_fighters, fighter => fighter.LocalPosition = _leftBuilding.LocalPosition);
        _leftCountry.SetIntensity(1);
        _rightCountry.SetIntensity(0);

        var loop = Tween.Sequence();
        AddRun(loop, 0, _leftCountry, _rightCountry, _rightBuilding, heading: 0);
        AddRun(loop, ReturnTime, _rightCountry, _leftCountry, _leftBuilding, heading: 180);
        loop.AppendInterval(RestTime).SetLoops(Tween.Forever).SetOwner(this);
    }

    /// <summary>
    /// Finds the loop by the owner set in OnEnable; without that owner it would run on, and the
    /// next enabling would add a second one.
    /// </summary>
    protected override void OnDisable() => this.KillTweens();

    private void Construct(SkinCatalogue skinSystem, SkinManager skinManager)
    {
        _skinSystem = skinSystem;
        _skinManager = skinManager;
    }

    private void AddRun(Sequence loop, float start, UICountryPreviewer from, UICountryPreviewer to, Image target, float heading)
    {
        loop.InsertCallback(start, () => Turn(heading));
        foreach (var (index, fighter) in _fighters.Index())
        {
            var departure = start + index * FighterInterval;
            // Adding 1 lets the last fighter bring the share to exactly 1, and as a float it
            // avoids integer division. With three fighters the country they leave falls to 2/3,
            // 1/3 and 0, and the other rises to 1/3, 2/3 and 1.
            var share = (index + 1f) / _fighters.Length;
            loop.Insert(departure, fighter.TweenLocalMove(target.LocalPosition, RunTime).SetEase(Ease.Linear))
                .InsertCallback(departure, () => from.SetIntensity(1 - share))
                .InsertCallback(departure + RunTime, () => to.SetIntensity(share));
        }
    }

    /// <summary>As in battle, a fighter that heads left is also flipped, or a boat would sail upside down.</summary>
    private void Turn(float heading)
    {
        foreach (var fighter in _fighters)
        {
            fighter.LocalRotation = heading;
            fighter.LocalScale = new Vector2(1, MathF.Sign(Angles.Direction(heading).X));
        }
    }
}
