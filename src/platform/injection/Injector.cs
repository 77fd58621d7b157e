/*
 * Uses reflection to supply arguments from an Autofac context, either to a type's constructor or
 * to the Construct methods of an existing object. Both paths meet in Arguments, which picks a
 * value for each parameter or throws. Reflection results are cached in static concurrent
 * dictionaries shared by all containers.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Autofac;

namespace Vorn.Platform;

/// <summary>Fills the parameters of constructors and <c>Construct</c> methods. A nullable parameter is optional.</summary>
internal static class Injector
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, MethodInfo[]> s_constructMethods = new();
    private static readonly ConcurrentDictionary<ParameterInfo, bool> s_isOptional = new();

    public static object Construct(Type type, IComponentContext context, object[] given)
    {
        // Throws unless the type has exactly one public constructor.
        var constructor = type.GetConstructors().Single();
        // Without DoNotWrapExceptions, an exception from the constructor would arrive inside a
        // TargetInvocationException.
        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, Arguments(constructor, context, given), null);
    }

    public static void Inject(object target, IComponentContext context)
    {
        foreach (var method in s_constructMethods.GetOrAdd(target.GetType(), FindConstructMethods))
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, Arguments(method, context, []), null);
    }

    /// <summary>
    /// Recursion ends above object. DeclaredOnly keeps inherited methods from being listed again at
    /// each level.
    /// </summary>
    private static MethodInfo[] FindConstructMethods(Type? type) => type is null
        ? []
        : [.. FindConstructMethods(type.BaseType), .. type.GetMethods(Declared).Where(method => method.Name == "Construct")];

    /// <summary>
    /// Tries the given objects by type, then the context, then null if the parameter allows it. Two
    /// parameters that match the same given object both receive it.
    /// </summary>
    private static object?[] Arguments(MethodBase method, IComponentContext context, object[] given) =>
        Array.ConvertAll(method.GetParameters(), parameter =>
            Array.Find(given, parameter.ParameterType.IsInstanceOfType)
            ?? context.ResolveOptional(parameter.ParameterType)
            ?? (s_isOptional.GetOrAdd(parameter, IsNullable) ? null : throw NotBound(parameter)));

    /// <summary>
    /// Makes a new context per call because NullabilityInfoContext is not thread-safe. A parameter
    /// compiled without nullable annotations reads as Unknown and so counts as required.
    /// </summary>
    private static bool IsNullable(ParameterInfo parameter) =>
        new NullabilityInfoContext().Create(parameter).WriteState == NullabilityState.Nullable;

    private static InvalidOperationException NotBound(ParameterInfo parameter) =>
        new($"{parameter.Member.DeclaringType?.Name} needs a {parameter.ParameterType.Name}, and none is bound.");
}
