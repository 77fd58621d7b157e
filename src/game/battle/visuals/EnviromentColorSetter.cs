/// <summary>Gives every renderer on and below its object the colour of the environment.</summary>
public sealed class EnviromentColorSetter : SceneComponent
{
    private EnviromentConfig _enviromentConfig = null!;

    public void Construct(EnviromentConfig enviromentConfig) => _enviromentConfig = enviromentConfig;

    protected override void OnStart()
    {
        foreach (var renderer in Object.GetAllInChildren<WorldRenderer>())
            renderer.Color = _enviromentConfig.CurrentColor;
    }
}
