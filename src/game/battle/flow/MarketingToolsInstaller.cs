namespace _vorn.MarketingTools;

/// <summary>The place for the tools that stage promotional recordings. The game ships with none.</summary>
public sealed class MarketingToolsInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
    }
}
