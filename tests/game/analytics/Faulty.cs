/*
 * Wraps a service interface in a runtime proxy: `Around` hands it the real service and a
 * predicate, and `Invoke` asks that predicate by method name at each call, so a test can switch
 * the fault while the game runs.
 */
using System.Reflection;

namespace Vorn.Tests.Analytics;

/// <summary>Stands before a service and throws in place of the chosen calls.</summary>
public class Faulty : DispatchProxy
{
    private object? _service;
    private Func<string, bool> _fails = _ => false;

    public static T Around<T>(T service, Func<string, bool> fails) where T : class
    {
        var proxy = Create<T, Faulty>();
        // The created object is both a `T` and a `Faulty`, but the compiler knows no conversion
        // between them, hence the way through `object`.
        var faulty = (Faulty)(object)proxy;
        (faulty._service, faulty._fails) = (service, fails);
        return proxy;
    }

    protected override object? Invoke(MethodInfo? method, object?[]? args) =>
        _fails(method!.Name) ? throw new InvalidOperationException("service down") : method.Invoke(_service, args);
}
