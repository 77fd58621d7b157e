namespace Nerovan.DevTools;

/// <summary>The state of the developer panel.</summary>
public sealed class DevToolModel
{
    /// <summary>When off, nothing is drawn and nothing brings the panel back.</summary>
    public bool IsActive { get; set; }

    /// <summary>When off, only an invisible button is left, which switches it on.</summary>
    public bool IsVisible { get; set; }

    /// <summary>Whether there is the panel or its button, besides the top bar.</summary>
    public bool IsGuiActive { get; set; }

    /// <summary>Whether the panel is open.</summary>
    public bool IsGuiShown { get; set; }

    public bool IsShowTopBar { get; set; }

    public bool IsUseSafeArea { get; set; }

    /// <summary>The unscaled time until which the close buttons are locked.</summary>
    public float SwitchShownModeTime { get; set; }

    public Vector2 RescaleVector { get; set; }

    public Rect FullPanelArea { get; set; }

    public Rect SafeArea { get; set; }

    public Vector2 CurrentScrollPosition { get; set; }

    public int CurrentTabIndex { get; set; } = -1;

    public string[] TabsTexts { get; set; } = [];
}
