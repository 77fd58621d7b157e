namespace Vorn.Platform;

/// <summary>What the mediation service reports of every kind of advertisement.</summary>
public interface IAds
{
    event Action Loaded;

    event Action LoadFailed;

    event Action Clicked;

    event Action<AdInfo> RevenuePaid;
}

/// <summary>Advertisements that cover the game. Each is loaded, shown once and closed.</summary>
public interface IFullScreenAds : IAds
{
    event Action Displayed;

    event Action DisplayFailed;

    /// <summary>A rewarded advertisement was watched for long enough. It comes before <see cref="Hidden"/>.</summary>
    event Action RewardReceived;

    event Action Hidden;

    bool IsReady(string unitId);

    void Load(string unitId);

    void Show(string unitId, string placement);
}

/// <summary>The strip at the bottom centre of the screen.</summary>
public interface IBannerAds : IAds
{
    void Create(string unitId);

    void SetBackgroundColor(string unitId, Color color);

    void SetPlacement(string unitId, string placement);

    void Show(string unitId);

    void Hide(string unitId);
}

/// <summary>One showing of an advertisement. The revenue is in US dollars.</summary>
public sealed record AdInfo(
    string AdUnitIdentifier, string? AdFormat, string NetworkName, string NetworkPlacement, string Placement, double Revenue);
