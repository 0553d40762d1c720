using System.Reflection;

namespace Scrapfall.Ui;

/// <summary>Finds the instance methods, public or not, that content refers to by name.</summary>
static class MethodLookup
{
    const BindingFlags OwnMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The methods of that name which the type declares, then those of each base type in turn.</summary>
    public static IEnumerable<MethodInfo[]> ByLevel(Type type, string name)
    {
        for (var level = type; level is not null; level = level.BaseType)
            yield return Array.FindAll(level.GetMethods(OwnMethods), method => method.Name == name);
    }

    /// <summary>The nearest method of that name, passing over a type on which the name is ambiguous.</summary>
    public static MethodInfo? Find(Type type, string name) => ByLevel(type, name).FirstOrDefault(found => found.Length == 1)?[0];

    /// <summary>Calls a method so that its own failure arrives as it was thrown.</summary>
    public static object? Call(this MethodInfo method, object target, object?[]? arguments = null) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
}
