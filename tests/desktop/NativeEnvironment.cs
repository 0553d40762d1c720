using System.Runtime.InteropServices;

namespace Scrapfall.Tests;

/// <summary>
/// Sets a variable of the process's own environment, which native libraries read, for as long as this object lives. The
/// runtime's environment is a copy of its own that native code never sees.
/// </summary>
sealed class NativeEnvironment : IDisposable
{
    readonly string _name;
    readonly string? _before;

    public NativeEnvironment(string name, string? value)
    {
        _name = name;
        _before = Marshal.PtrToStringUTF8(getenv(name));
        Set(name, value);
    }

    public void Dispose() => Set(_name, _before);

    static void Set(string name, string? value)
    {
        if ((value is null ? unsetenv(name) : setenv(name, value, 1)) != 0)
            throw new InvalidOperationException($"The environment refused {name}.");
    }

    [DllImport("libc")]
    static extern nint getenv(string name);

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    static extern int unsetenv(string name);
}
