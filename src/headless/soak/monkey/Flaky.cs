/*
 * Puts a runtime proxy before an interface, which passes each call on to the real service or
 * throws while its predicate holds.
 */
using System.Reflection;

namespace Vorn.Headless.Soak;

/// <summary>Stands before a service and throws in its place whenever it is told to.</summary>
class Flaky : DispatchProxy
{
    private object? _service;
    private Func<bool> _isFailing = () => false;

    public static T Around<T>(T service, Func<bool> isFailing) where T : class
    {
        var proxy = Create<T, Flaky>();
        var flaky = (Flaky)(object)proxy;
        (flaky._service, flaky._isFailing) = (service, isFailing);
        return proxy;
    }

    /// <summary>
    /// Accessors of properties and events have special names, so they get through even during an
    /// outage. Without DoNotWrapExceptions, the service's own exceptions would arrive as
    /// TargetInvocationException.
    /// </summary>
    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
        targetMethod is { IsSpecialName: false } && _isFailing()
            ? throw new InvalidOperationException($"{_service} is out of order.")
            : targetMethod?.Invoke(_service, BindingFlags.DoNotWrapExceptions, binder: null, args, culture: null);
}
