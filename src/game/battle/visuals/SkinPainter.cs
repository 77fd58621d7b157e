/// <summary>A component that paints something from the skins: when it starts, and again whenever they change.</summary>
public abstract class SkinPainter : SceneComponent
{
    protected SkinManager SkinManager { get; private set; } = null!;

    public void Construct(SkinManager skinManager) => SkinManager = skinManager;

    protected abstract void Paint();

    protected override void OnStart()
    {
        SkinManager.SkinsChanged += Paint;
        Paint();
    }

    protected override void OnDestroy() => SkinManager.SkinsChanged -= Paint;
}
