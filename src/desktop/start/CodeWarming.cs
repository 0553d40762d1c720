using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Scrapfall.Desktop;

/// <summary>
/// Compiles the game's code on a thread of its own while the game starts. Code is otherwise compiled when it first runs,
/// and the first opening of a dialog runs so much of it that compiling alone would cost a frame or two. What cannot be
/// compiled ahead, for whatever reason, is compiled when it runs, as it would have been anyway.
/// </summary>
sealed class CodeWarming
{
    const string OwnPrefix = "Scrapfall";

    // Enough to show what went wrong; the rest are only counted.
    const int ProblemsLogged = 10;

    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    int _compiled;
    int _left;

    public static void Begin() => Begin(typeof(CodeWarming).Assembly);

    /// <summary>Compiles an assembly and every assembly of the game's that it refers to, however deep.</summary>
    internal static Thread Begin(Assembly root) =>
        GuardedThread.Start("Code warming", () => new CodeWarming().CompileAll(root), ThreadPriority.BelowNormal);

    void CompileAll(Assembly root)
    {
        foreach (var assembly in OwnAssemblies(root))
        {
            foreach (var type in TypesOf(assembly))
                Compile(type);
        }

        Log.Info(_left == 0
            ? $"Code warming compiled {_compiled} methods ahead."
            : $"Code warming compiled {_compiled} methods ahead, and left {_left} methods, types or assemblies to be compiled "
                + "when they run.");
    }

    void Compile(Type type)
    {
        MethodBase[] methods;
        try
        {
            if (type.ContainsGenericParameters)
                return;
            methods = [.. type.GetMethods(Declared), .. type.GetConstructors(Declared)];
        }
        catch (Exception error)
        {
            Leave($"the type {type.FullName}", error);
            return;
        }

        foreach (var method in methods)
            Compile(method);
    }

    /// <summary>Only code with a body of its own; a native call is left alone, since preparing it would load its library.</summary>
    void Compile(MethodBase method)
    {
        try
        {
            var native = (method.Attributes & MethodAttributes.PinvokeImpl) != 0
                || (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0;
            if (method.IsAbstract || method.ContainsGenericParameters || method is { IsConstructor: true, IsStatic: true } || native)
                return;

            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            _compiled++;
        }
        catch (Exception error)
        {
            Leave($"{method.DeclaringType?.FullName}.{method.Name}", error);
        }
    }

    /// <summary>Code that the runtime refuses to compile ahead is expected, and left unsaid.</summary>
    void Leave(string what, Exception error)
    {
        _left++;
        var expected = error is ArgumentException or TypeLoadException or MissingMethodException or BadImageFormatException;
        if (!expected && _left <= ProblemsLogged)
            Log.Warning($"Code warming left {what} to be compiled when it runs: {error.GetType().Name}: {error.Message}");
    }

    List<Assembly> OwnAssemblies(Assembly root)
    {
        var found = new List<Assembly>();
        var pending = new Stack<Assembly>([root]);
        while (pending.TryPop(out var assembly))
        {
            if (found.Contains(assembly))
                continue;

            found.Add(assembly);
            foreach (var name in assembly.GetReferencedAssemblies())
            {
                if (name.Name?.StartsWith(OwnPrefix, StringComparison.Ordinal) != true)
                    continue;

                try
                {
                    pending.Push(Assembly.Load(name));
                }
                catch (Exception error)
                {
                    Leave($"the assembly {name.Name}", error);
                }
            }
        }

        return found;
    }

    Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
        catch (Exception error)
        {
            Leave($"the assembly {assembly.GetName().Name}", error);
            return [];
        }
    }
}
