using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Scrapfall.Engine;

/// <summary>The few functions of the C library that the session bus needs: who the user is, and the process's environment.</summary>
[SupportedOSPlatform("linux")]
static partial class LibC
{
    [LibraryImport("libc", EntryPoint = "getuid")]
    public static partial uint GetUserId();

    /// <summary>Changes a variable for the native libraries, which do not see the runtime's own copy of the environment.</summary>
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial int SetEnvironment(string name, string value, int overwrite);
}
