using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Scrapfall.Engine;

/// <summary>The system's data protection on Windows, which enciphers with a key that only the signed-in user holds.</summary>
[SupportedOSPlatform("windows")]
static unsafe partial class Crypt32
{
    const int ForbidPrompts = 0x1;

    /// <summary>The protected form of the bytes, or null when the system refused.</summary>
    public static byte[]? Protect(ReadOnlySpan<byte> plain, ReadOnlySpan<byte> entropy) => Run(plain, entropy, protect: true);

    /// <summary>The bytes back, or null when the blob is damaged or was protected by someone else.</summary>
    public static byte[]? Unprotect(ReadOnlySpan<byte> blob, ReadOnlySpan<byte> entropy) => Run(blob, entropy, protect: false);

    static byte[]? Run(ReadOnlySpan<byte> input, ReadOnlySpan<byte> entropy, bool protect)
    {
        fixed (byte* inputBytes = input, entropyBytes = entropy)
        {
            var source = new Blob { Length = (uint)input.Length, Data = inputBytes };
            var salt = new Blob { Length = (uint)entropy.Length, Data = entropyBytes };
            var result = default(Blob);
            var done = protect
                ? CryptProtectData(&source, 0, &salt, 0, 0, ForbidPrompts, &result)
                : CryptUnprotectData(&source, 0, &salt, 0, 0, ForbidPrompts, &result);
            if (!done)
                return null;

            try
            {
                return new ReadOnlySpan<byte>(result.Data, (int)result.Length).ToArray();
            }
            finally
            {
                NativeMemory.Clear(result.Data, result.Length);
                LocalFree((nint)result.Data);
            }
        }
    }

    [LibraryImport("crypt32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool CryptProtectData(
        Blob* dataIn, nint description, Blob* entropy, nint reserved, nint prompt, int flags, Blob* dataOut);

    [LibraryImport("crypt32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool CryptUnprotectData(
        Blob* dataIn, nint description, Blob* entropy, nint reserved, nint prompt, int flags, Blob* dataOut);

    [LibraryImport("kernel32.dll")]
    private static partial nint LocalFree(nint memory);

    [StructLayout(LayoutKind.Sequential)]
    struct Blob
    {
        public uint Length;
        public byte* Data;
    }
}
