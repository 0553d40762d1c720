using System.Runtime.InteropServices;

namespace Scrapfall.Engine;

/// <summary>
/// The functions of the C library that .NET does not offer, found under the library's own name on each system: a bare
/// "libc" names no library that the loader can open everywhere.
/// </summary>
static unsafe partial class LibC
{
    const string C = "c";

    static LibC() => NativeLibrary.SetDllImportResolver(typeof(LibC).Assembly, (name, _, _) =>
        name != C ? 0 : NativeLibrary.Load(OperatingSystem.IsLinux() ? "libc.so.6" : "/usr/lib/libSystem.B.dylib"));

    [LibraryImport(C, EntryPoint = "getuid")]
    internal static partial uint GetUserId();

    /// <summary>Changes a variable for the native libraries, which do not see the runtime's own copy of the environment.</summary>
    [LibraryImport(C, EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    internal static partial int SetEnvironment(string name, string value, int overwrite);

    [LibraryImport(C, EntryPoint = "open", SetLastError = true)]
    internal static partial int Open(byte* path, int flags);

    [LibraryImport(C, EntryPoint = "close", SetLastError = true)]
    internal static partial int Close(int handle);

    [LibraryImport(C, EntryPoint = "fsync", SetLastError = true)]
    internal static partial int Sync(int handle);

    [LibraryImport(C, EntryPoint = "flock", SetLastError = true)]
    internal static partial int Lock(int handle, int operation);

    [LibraryImport(C, EntryPoint = "rename", SetLastError = true)]
    internal static partial int Rename(byte* path, byte* newPath);

    [LibraryImport(C, EntryPoint = "statx", SetLastError = true)]
    internal static partial int StatX(int folder, byte* path, int flags, uint mask, byte* status);

    [LibraryImport(C, EntryPoint = "stat", SetLastError = true)]
    internal static partial int Stat(byte* path, byte* status);

    [LibraryImport(C, EntryPoint = "stat$INODE64", SetLastError = true)]
    internal static partial int Stat64(byte* path, byte* status);

    [LibraryImport(C, EntryPoint = "lstat", SetLastError = true)]
    internal static partial int LinkStat(byte* path, byte* status);

    [LibraryImport(C, EntryPoint = "lstat$INODE64", SetLastError = true)]
    internal static partial int LinkStat64(byte* path, byte* status);

    [LibraryImport(C, EntryPoint = "fstat", SetLastError = true)]
    internal static partial int HandleStat(int handle, byte* status);

    [LibraryImport(C, EntryPoint = "fstat$INODE64", SetLastError = true)]
    internal static partial int HandleStat64(int handle, byte* status);
}
