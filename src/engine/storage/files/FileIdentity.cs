using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Scrapfall.Engine;

/// <summary>
/// Which file a name or an open handle stands for, on Linux and macOS: the device and the file's number on it. Two names
/// that give the same identity are one file; a file deleted and made again under its name has another.
/// </summary>
readonly unsafe record struct FileIdentity(ulong Device, ulong Number)
{
    const int AtWorkingFolder = -100, AtSymlinkNoFollow = 0x100, AtEmptyPath = 0x1000, StatxNumber = 0x100;
    const int NoSuchEntry = 2, NotAFolder = 20;

    /// <summary>The entry under the name itself, a link not followed; null when there is none.</summary>
    public static FileIdentity? Of(string path)
    {
        var name = System.Text.Encoding.UTF8.GetBytes(path + '\0');
        var status = stackalloc byte[256];
        int result;
        fixed (byte* text = name)
        {
            result = OperatingSystem.IsLinux() ? LibC.StatX(AtWorkingFolder, text, AtSymlinkNoFollow, StatxNumber, status)
                : RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? LibC.LinkStat(text, status)
                : LibC.LinkStat64(text, status);
        }

        if (result == 0)
            return Read(status);
        var error = Marshal.GetLastPInvokeError();
        return error is NoSuchEntry or NotAFolder ? null : throw new IOException($"{Marshal.GetPInvokeErrorMessage(error)}: {path}", error);
    }

    public static FileIdentity Of(SafeFileHandle file)
    {
        var handle = (int)file.DangerousGetHandle();
        var status = stackalloc byte[256];
        byte empty = 0;
        var result = OperatingSystem.IsLinux() ? LibC.StatX(handle, &empty, AtEmptyPath, StatxNumber, status)
            : RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? LibC.HandleStat(handle, status)
            : LibC.HandleStat64(handle, status);
        return result == 0 ? Read(status) : throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
    }

    // Where each system's record of a file keeps the two numbers: statx splits the device into a major and a minor number.
    static FileIdentity Read(byte* status) => OperatingSystem.IsLinux()
        ? new(((ulong)*(uint*)(status + 136) << 32) | *(uint*)(status + 140), *(ulong*)(status + 32))
        : new(*(uint*)status, *(ulong*)(status + 8));
}
