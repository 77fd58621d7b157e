namespace Vorn.Platform;

/// <summary>What <see cref="LocalAdMediation"/> shows in place of advertisements. The game supplies the look.</summary>
public interface IAdPlaceholders
{
    /// <summary>The player wants the card gone.</summary>
    event Action CloseClicked;

    /// <summary>The player pressed the card's picture or the banner.</summary>
    event Action CardClicked, BannerClicked;

    void ShowCard(bool isRewarded);

    /// <summary>How much of the card's running time has passed, from 0 to 1.</summary>
    void SetProgress(float progress);

    void HideCard();

    void ShowBanner(Color background);

    void HideBanner();
}
