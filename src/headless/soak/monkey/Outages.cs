namespace Vorn.Headless.Soak;

/// <summary>Breaks and mends the local outside services at random.</summary>
sealed class Outages(Random random)
{
    /// <summary>What the game says when a service lets it down.</summary>
    private static readonly string[] s_complaints = ["out of order", "Nerovan.Advertisement", "IAPManager", "ads not available"];

    private bool _areAnalyticsFailing;

    /// <summary>Whether an error is the game's own report of an outage that it has dealt with.</summary>
    public static bool Explains(LogEntry error) =>
        s_complaints.Any(error.Message.Contains) && (!SoakException.HasEscaped(error.Exception) || IsFailedStart(error));

    public void BindAnalytics(Binder binder)
    {
        Bind<IEventAnalytics>(new LocalEventAnalytics());
        Bind<IAppEvents>(new LocalAppEvents());
        Bind<IAttribution>(new LocalAttribution());
        Bind<IMetrics>(new LocalMetrics());
        Bind<IProgressionAnalytics>(new LocalProgressionAnalytics());

        void Bind<T>(T service) where T : class => binder.BindInstance(Flaky.Around(service, () => _areAnalyticsFailing));
    }

    public void Shuffle(HeadlessGame game)
    {
        game.Mediation.Fault = Sometimes<AdFault>();
        game.Get<LocalStore>().Fault = Sometimes<StoreFault>();
        game.Get<LocalNotificationManager>().IsRefusing = Fails();
        game.Device.HasNetwork = !Fails();
        _areAnalyticsFailing = Fails();
    }

    /// <summary>A starter leaves the report to the engine, and has nothing else to do.</summary>
    private static bool IsFailedStart(LogEntry error) => error.Exception?.StackTrace?.Contains(nameof(ServiceStarter)) == true;

    private bool Fails() => random.Next(3) == 0;

    private T Sometimes<T>() where T : struct, Enum => Fails() ? random.GetItems(Enum.GetValues<T>(), 1)[0] : default;
}
