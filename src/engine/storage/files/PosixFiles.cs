using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Scrapfall.Engine;

/// <summary>
/// What .NET does not tell of files on Linux and macOS: what kind of entry a name holds without following a link,
/// opening a file in a way that cannot wait on a pipe or follow a link, and flushing a folder to disk.
/// </summary>
static unsafe class PosixFiles
{
    const int AtWorkingFolder = -100, AtSymlinkNoFollow = 0x100, AtEmptyPath = 0x1000, StatxType = 1;

    /// <summary>The kind, the number of names and the change time.</summary>
    const uint StatusMask = 0x1 | 0x4 | 0x80;
    const int NoSuchEntry = 2, Interrupted = 4, NotAFolder = 20, Invalid = 22, SharedLock = 1, NoWait = 4;
    const ushort TypeMask = 0xF000, RegularType = 0x8000, FolderType = 0x4000;

    static readonly int ReadFlags, AppendFlags, FolderFlags, NoFollowFlag, NotSupported;

    static PosixFiles()
    {
        var arm = RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm;
        if (OperatingSystem.IsLinux())
        {
            // Read only, without waiting, closed on exec; the flags differ between processors.
            ReadFlags = 0x800 | 0x80000;
            NoFollowFlag = arm ? 0x8000 : 0x20000;
            FolderFlags = (arm ? 0x4000 : 0x10000) | 0x80000;
            NotSupported = 95;
            AppendFlags = ReadFlags | NoFollowFlag | 0x1 | 0x400;
        }
        else
        {
            ReadFlags = 0x4 | 0x1000000;
            NoFollowFlag = 0x100;
            FolderFlags = 0x100000 | 0x1000000;
            NotSupported = 45;
            AppendFlags = ReadFlags | NoFollowFlag | 0x1 | 0x8;
        }
    }

    /// <summary>What the name holds itself, where a link is <see cref="FileKind.Other"/>, or what a link leads to.</summary>
    public static FileKind KindOf(string path, bool followLinks = false)
    {
        var mode = ModeOf(path, followLinks);
        return mode is null ? FileKind.Missing : Kind(mode.Value);
    }

    /// <summary>
    /// What the name holds itself, how many names the entry has, and when it last changed, a rename among them; null when
    /// there is nothing at the name.
    /// </summary>
    public static EntryStatus? StatusOf(string path)
    {
        var name = NullEnded(path);
        var status = stackalloc byte[256];
        int result;
        fixed (byte* text = name)
        {
            result = OperatingSystem.IsLinux()
                ? LibC.StatX(AtWorkingFolder, text, AtSymlinkNoFollow, StatusMask, status) : MacLinkStat(text, status);
        }

        if (result == 0)
            return Status(status);
        var error = Marshal.GetLastPInvokeError();
        return error is NoSuchEntry or NotAFolder ? null : throw Failure(error, path);
    }

    /// <summary>
    /// Opens a regular file that no other name shares, to add to its end, or returns null when there is none. Nothing at
    /// the name can make this wait, nor lead it elsewhere: a pipe, a device, a link or a file with another name is refused.
    /// </summary>
    /// <exception cref="NotAFileException">The name holds something else than a regular file of its own.</exception>
    public static SafeFileHandle? OpenToAppend(string path)
    {
        var handle = OpenHandle(path, AppendFlags);
        if (handle < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error == NoSuchEntry && KindOf(path) == FileKind.Missing)
                return null;
            if (KindOf(path) is not FileKind.File and not FileKind.Missing)
                throw new NotAFileException(path);
            throw Failure(error, path);
        }

        var file = new SafeFileHandle(handle, ownsHandle: true);
        if (StatusOf(handle) is not { Kind: FileKind.File, Links: 1 })
        {
            file.Dispose();
            throw new NotAFileException(path);
        }

        return file;
    }

    /// <summary>
    /// Opens a regular file for reading, or returns null when there is none. Nothing at the name can make this wait: a
    /// pipe opens at once and is refused, like a device or a socket, and so is a link unless it may be followed to a file.
    /// </summary>
    /// <exception cref="NotAFileException">The name holds something else than a regular file.</exception>
    public static SafeFileHandle? OpenToRead(string path, bool followLinks)
    {
        var handle = OpenHandle(path, ReadFlags | (followLinks ? 0 : NoFollowFlag));
        if (handle < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error == NoSuchEntry && (followLinks || KindOf(path) == FileKind.Missing))
                return null;
            if (KindOf(path) is not FileKind.File and not FileKind.Missing)
                throw new NotAFileException(path);
            throw Failure(error, path);
        }

        var file = new SafeFileHandle(handle, ownsHandle: true);
        if (HandleKind(handle) != FileKind.File)
        {
            file.Dispose();
            throw new NotAFileException(path);
        }

        // Like any file that .NET opens to read, it waits for no one who holds it for themselves alone.
        if (LibC.Lock(handle, SharedLock | NoWait) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            file.Dispose();
            throw Failure(error, path);
        }

        return file;
    }

    /// <summary>Gives an entry of any kind a new name in its folder; a link is renamed itself, never what it leads to.</summary>
    public static void Move(string path, string newPath)
    {
        var from = NullEnded(path);
        var to = NullEnded(newPath);
        fixed (byte* fromText = from)
        fixed (byte* toText = to)
        {
            if (LibC.Rename(fromText, toText) != 0)
                throw Failure(Marshal.GetLastPInvokeError(), path);
        }
    }

    /// <summary>Makes the entries of a folder, such as a rename in it, survive a power cut.</summary>
    public static void SyncFolder(string folder)
    {
        var handle = OpenHandle(folder, FolderFlags);
        if (handle < 0)
            throw Failure(Marshal.GetLastPInvokeError(), folder);
        try
        {
            // Some file systems cannot flush a folder, and say so; their renames are as durable as they get.
            if (LibC.Sync(handle) != 0 && Marshal.GetLastPInvokeError() is var error && error != Invalid && error != NotSupported)
                throw Failure(error, folder);
        }
        finally
        {
            LibC.Close(handle);
        }
    }

    static int OpenHandle(string path, int flags)
    {
        var name = NullEnded(path);
        fixed (byte* text = name)
        {
            while (true)
            {
                var handle = LibC.Open(text, flags);
                if (handle >= 0 || Marshal.GetLastPInvokeError() != Interrupted)
                    return handle;
            }
        }
    }

    static ushort? ModeOf(string path, bool followLinks)
    {
        var name = NullEnded(path);
        var status = stackalloc byte[256];
        int result;
        fixed (byte* text = name)
        {
            result = OperatingSystem.IsLinux() ? LibC.StatX(AtWorkingFolder, text, followLinks ? 0 : AtSymlinkNoFollow, StatxType, status)
                : followLinks ? MacStat(text, status) : MacLinkStat(text, status);
        }

        if (result == 0)
            return Mode(status);
        var error = Marshal.GetLastPInvokeError();
        return error is NoSuchEntry or NotAFolder ? null : throw Failure(error, path);
    }

    static FileKind HandleKind(int handle) => StatusOf(handle).Kind;

    static EntryStatus StatusOf(int handle)
    {
        var status = stackalloc byte[256];
        byte empty = 0;
        var result = OperatingSystem.IsLinux()
            ? LibC.StatX(handle, &empty, AtEmptyPath, StatusMask, status) : MacHandleStat(handle, status);
        return result == 0 ? Status(status) : throw Failure(Marshal.GetLastPInvokeError(), $"file {handle}");
    }

    // The number of names and the change time, in whole seconds and nanoseconds, are at each system's own place.
    static EntryStatus Status(byte* status)
    {
        var (links, seconds, nanoseconds) = OperatingSystem.IsLinux()
            ? (*(uint*)(status + 16), *(long*)(status + 96), (long)*(uint*)(status + 104))
            : (*(ushort*)(status + 6), *(long*)(status + 64), *(long*)(status + 72));
        return new EntryStatus(Kind(Mode(status)), links, (seconds * 1_000_000_000) + nanoseconds);
    }

    // The kind is in the mode, at a fixed place in each system's record of a file.
    static ushort Mode(byte* status) => *(ushort*)(status + (OperatingSystem.IsLinux() ? 28 : 4));

    static FileKind Kind(ushort mode) => (mode & TypeMask) switch
    {
        RegularType => FileKind.File,
        FolderType => FileKind.Folder,
        _ => FileKind.Other,
    };

    static byte[] NullEnded(string path) => System.Text.Encoding.UTF8.GetBytes(path + '\0');

    static IOException Failure(int error, string path) =>
        new($"{Marshal.GetPInvokeErrorMessage(error)}: {path}", error);

    static int MacStat(byte* path, byte* status) =>
        RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? LibC.Stat(path, status) : LibC.Stat64(path, status);

    static int MacLinkStat(byte* path, byte* status) =>
        RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? LibC.LinkStat(path, status) : LibC.LinkStat64(path, status);

    static int MacHandleStat(int handle, byte* status) =>
        RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? LibC.HandleStat(handle, status) : LibC.HandleStat64(handle, status);
}
