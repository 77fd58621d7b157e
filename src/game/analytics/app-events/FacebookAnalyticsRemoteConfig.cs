/*
 * Copies the threshold from remote configuration into the static
 * FacebookAnalyticsCumulativeRevenue, once in Initialize and again whenever the storage reports an
 * update. Without a storage, Initialize returns early and the threshold keeps its initial value.
 */
using Nerovan.RemoteConfigs;

namespace Soltrane.Analytics;

/// <summary>Lets remote configuration, where there is any, say how many advertisements make one summed report.</summary>
public sealed class FacebookAnalyticsRemoteConfig(Container container) : IInitializable, IDisposable
{
    private readonly RemoteConfigStorageManager? _storage =
        container.TryResolve<RemoteConfigStorageManager>(RemoteConfigsKeys.Id);

    public int FacebookEventAdsCumulativeAmount => _storage?.GetInt(RemoteConfigsKeys.AdsCumulativeAmount, 0) ?? 0;

    public void Initialize()
    {
        if (_storage is null)
            return;

        // Copying once after subscribing picks up a value that was already there, for which no
        // further update may come.
        _storage.Updated += OnStorageUpdated;
        ChangeValueToCurrent();
    }

    public void Dispose() => _storage?.Updated -= OnStorageUpdated;

    /// <summary>
    /// The state makes no difference: the current value is copied again after any update.
    /// </summary>
    private void OnStorageUpdated(EStoragesState state) => ChangeValueToCurrent();

    private void ChangeValueToCurrent() =>
        FacebookAnalyticsCumulativeRevenue.FacebookEventAdsCumulativeAmount = FacebookEventAdsCumulativeAmount;

    public static class RemoteConfigsKeys
    {
        public const string Id = "analytic";
        public const string AdsCumulativeAmount = "analytic_facebook_event_ads_cumulative_amount";
    }
}
