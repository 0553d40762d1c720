/*
 * Looks up the method by reflection and checks each argument before the call, so a mismatch throws
 * here; a receiver without the method is skipped.
 */
using System.Reflection;

namespace LumUI;

/// <summary>Hands a panel's opening arguments to its method "OnUIShowArgs", if it has one. They must match exactly.</summary>
static class ArgumentReceiver
{
    const string MethodName = "OnUIShowArgs";

    public static void Deliver(object receiver, object?[] args)
    {
        var type = receiver.GetType();
        // An override shares its base definition with the method it overrides and counts once,
        // while two overloads count as two and throw.
        var methods = MethodLookup.ByLevel(type, MethodName).SelectMany(level => level).DistinctBy(m => m.GetBaseDefinition()).ToList();
        if (methods.Count > 1)
            throw new AmbiguousMatchException($"{type} has more than one {MethodName}.");
        if (methods is not [var method])
            return;
        var parameters = method.GetParameters();
        if (parameters.Length != args.Length || !parameters.All(parameter => Fits(args[parameter.Position], parameter.ParameterType)))
            throw new ArgumentException($"The arguments do not fit {type}: {method}.", nameof(args));
        method.Call(receiver, args);
    }

    /// <summary>
    /// Null fits no value type, not even int?, and an int does not fit a long.
    /// </summary>
    static bool Fits(object? argument, Type type) => argument is null ? !type.IsValueType : type.IsInstanceOfType(argument);
}
