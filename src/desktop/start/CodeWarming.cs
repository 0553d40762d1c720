using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Scrapfall.Desktop;

/// <summary>
/// Compiles the game's code on a thread of its own while the game starts. Code is otherwise compiled when it first runs,
/// and the first opening of a dialog runs so much of it that compiling alone would cost a frame or two.
/// </summary>
static class CodeWarming
{
    const string OwnPrefix = "Scrapfall";

    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Begin() =>
        new Thread(CompileAll) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Code warming" }.Start();

    static void CompileAll()
    {
        foreach (var assembly in OwnAssemblies())
        {
            foreach (var type in TypesOf(assembly))
            {
                if (type.ContainsGenericParameters)
                    continue;

                foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
                    Compile(method);
            }
        }
    }

    /// <summary>Only code with a body of its own; a native call is left alone, since preparing it would load its library.</summary>
    static void Compile(MethodBase method)
    {
        var native = (method.Attributes & MethodAttributes.PinvokeImpl) != 0
            || (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0;
        if (method.IsAbstract || method.ContainsGenericParameters || method is { IsConstructor: true, IsStatic: true } || native)
            return;

        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception error) when (error is ArgumentException or TypeLoadException or MissingMethodException or BadImageFormatException)
        {
            // What cannot be compiled ahead is compiled when it runs, as it would have been anyway.
        }
    }

    static List<Assembly> OwnAssemblies()
    {
        var found = new List<Assembly>();
        var pending = new Stack<Assembly>([typeof(CodeWarming).Assembly]);
        while (pending.TryPop(out var assembly))
        {
            if (found.Contains(assembly))
                continue;

            found.Add(assembly);
            foreach (var name in assembly.GetReferencedAssemblies())
            {
                if (name.Name?.StartsWith(OwnPrefix, StringComparison.Ordinal) == true)
                    pending.Push(Assembly.Load(name));
            }
        }

        return found;
    }

    static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }
}
