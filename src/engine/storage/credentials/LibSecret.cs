using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Scrapfall.Engine;

/// <summary>
/// The few functions of the system's Secret Service library that the credential store needs, found at run time, so that a
/// system without the library runs the game all the same.
/// </summary>
[SupportedOSPlatform("linux")]
sealed unsafe class LibSecret
{
    const string LibraryName = "libsecret-1.so.0", GlibName = "libglib-2.0.so.0";

    public readonly delegate* unmanaged<nint, nint, nint, nint, nint, nint, nint*, int> StoreSync;
    public readonly delegate* unmanaged<nint, nint, nint, nint*, nint> LookupSync;
    public readonly delegate* unmanaged<nint, nint, nint, nint*, int> ClearSync;
    public readonly delegate* unmanaged<nint, void> PasswordFree;
    public readonly delegate* unmanaged<nint, nint, nint> HashTableNew;
    public readonly delegate* unmanaged<nint, nint, nint, int> HashTableInsert;
    public readonly delegate* unmanaged<nint, void> HashTableUnref;
    public readonly delegate* unmanaged<nint, void> ErrorFree;
    public readonly nint StringHash, StringEqual;

    LibSecret(nint library, nint glib)
    {
        StoreSync = (delegate* unmanaged<nint, nint, nint, nint, nint, nint, nint*, int>)
            NativeLibrary.GetExport(library, "secret_password_storev_sync");
        LookupSync = (delegate* unmanaged<nint, nint, nint, nint*, nint>)NativeLibrary.GetExport(library, "secret_password_lookupv_sync");
        ClearSync = (delegate* unmanaged<nint, nint, nint, nint*, int>)NativeLibrary.GetExport(library, "secret_password_clearv_sync");
        PasswordFree = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(library, "secret_password_free");
        HashTableNew = (delegate* unmanaged<nint, nint, nint>)NativeLibrary.GetExport(glib, "g_hash_table_new");
        HashTableInsert = (delegate* unmanaged<nint, nint, nint, int>)NativeLibrary.GetExport(glib, "g_hash_table_insert");
        HashTableUnref = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(glib, "g_hash_table_unref");
        ErrorFree = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(glib, "g_error_free");
        StringHash = NativeLibrary.GetExport(glib, "g_str_hash");
        StringEqual = NativeLibrary.GetExport(glib, "g_str_equal");
    }

    /// <summary>The library, or null where it is missing or too old to have these functions.</summary>
    public static LibSecret? Load()
    {
        if (!NativeLibrary.TryLoad(LibraryName, out var library))
            return null;
        if (!NativeLibrary.TryLoad(GlibName, out var glib))
            return null;
        try
        {
            return new LibSecret(library, glib);
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Takes the message out of an error that a call reported, and frees the error.</summary>
    public string TakeMessage(nint error)
    {
        // An error is a domain (32 bits), a code (32 bits) and then a pointer to its message.
        var message = Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(error, sizeof(int) * 2)) ?? "";
        ErrorFree(error);
        return message;
    }
}
