namespace Vorn.Platform;

/// <summary>Follows the network status that the operating system reports. It makes no request.</summary>
public sealed class LocalConnectivity : SceneComponent, IConnectivity
{
    private const float SecondsBetweenChecks = 10;

    private Routine? _watching;

    public event Action<bool>? StatusChanged;

    public bool IsInternetAvailable { get; private set; } = true;

    public void Check()
    {
        _watching?.Stop();
        _watching = StartRoutine(Watch());
    }

    protected override void OnStart() => Check();

    private IEnumerator<Wait> Watch()
    {
        var device = App.Device;
        while (true)
        {
            // Listing the network adapters can take longer than a frame.
            var check = Workers.Run(() => device.HasNetwork);
            yield return Wait.For(check);
            if (check.IsCompletedSuccessfully && check.Result != IsInternetAvailable)
            {
                IsInternetAvailable = check.Result;
                Log.Guard(() => StatusChanged?.Invoke(IsInternetAvailable));
            }

            yield return Wait.UnscaledSeconds(SecondsBetweenChecks);
        }
    }
}
