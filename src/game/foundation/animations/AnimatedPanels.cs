namespace _vorn.UI;

/// <summary>How result screens and popups bring their buttons in and take them away. See <see cref="Ui.PopsIn"/>.</summary>
public static class AnimatedPanels
{
    public static void ShowPanel(this UIElement panel)
    {
        panel.KillTweens();
        panel.LocalScale = Vector2.Zero;
        panel.SetActive(true);
        panel.Require<UIElementAnimation>().Run();
    }

    /// <summary>The panel goes at the next tween update, so showing it again in the same frame keeps it.</summary>
    public static void HidePanel(this UIElement panel)
    {
        panel.Require<UIElementAnimation>().Stop();
        Tween.After(0, () => panel.SetActive(false)).SetUnscaled().SetOwner(panel);
    }
}
