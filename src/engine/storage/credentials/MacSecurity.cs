/*
 * Binds the native keychain and CoreFoundation calls to function pointers once, in the
 * constructor, and wraps them for managed callers. Load is the way in, and gives null when a
 * framework or an export cannot be found. Callers build strings and data, join them with the
 * constants into a dictionary, pass that as the query to Add, CopyMatching or Delete, and release
 * what they created. Objects travel as bare pointers, so nothing is freed unless Release is
 * called.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Scrapfall.Engine;

/// <summary>
/// The few functions and constants of the system's Security and CoreFoundation frameworks that the keychain store needs,
/// found at run time.
/// </summary>
[SupportedOSPlatform("macos")]
sealed unsafe class MacSecurity
{
    public const int Success = 0, ItemNotFound = -25300;
    const uint Utf8Encoding = 0x08000100;
    const string SecurityPath = "/System/Library/Frameworks/Security.framework/Security";
    const string FoundationPath = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";

    /// <summary>
    /// Each signature must match its native function exactly, as the casts in the constructor are
    /// unchecked: statuses are 32-bit, while lengths and counts are pointer-sized. A leading nint
    /// in the create functions is the allocator, where 0 picks the default.
    /// </summary>
    readonly delegate* unmanaged<nint, nint*, int> _add;
    readonly delegate* unmanaged<nint, nint*, int> _copyMatching;
    readonly delegate* unmanaged<nint, int> _delete;
    readonly delegate* unmanaged<nint, byte*, uint, nint> _createString;
    readonly delegate* unmanaged<nint, byte*, nint, nint> _createData;
    readonly delegate* unmanaged<nint, nint*, nint*, nint, nint, nint, nint> _createDictionary;
    readonly delegate* unmanaged<nint, byte*> _dataBytes;
    readonly delegate* unmanaged<nint, nint> _dataLength;
    readonly delegate* unmanaged<nint, void> _release;
    readonly nint _keyCallbacks, _valueCallbacks;

    MacSecurity(nint security, nint foundation)
    {
        _add = (delegate* unmanaged<nint, nint*, int>)NativeLibrary.GetExport(security, "SecItemAdd");
        _copyMatching = (delegate* unmanaged<nint, nint*, int>)NativeLibrary.GetExport(security, "SecItemCopyMatching");
        _delete = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(security, "SecItemDelete");
        _createString = (delegate* unmanaged<nint, byte*, uint, nint>)NativeLibrary.GetExport(foundation, "CFStringCreateWithCString");
        _createData = (delegate* unmanaged<nint, byte*, nint, nint>)NativeLibrary.GetExport(foundation, "CFDataCreate");
        _createDictionary = (delegate* unmanaged<nint, nint*, nint*, nint, nint, nint, nint>)
            NativeLibrary.GetExport(foundation, "CFDictionaryCreate");
        _dataBytes = (delegate* unmanaged<nint, byte*>)NativeLibrary.GetExport(foundation, "CFDataGetBytePtr");
        _dataLength = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(foundation, "CFDataGetLength");
        _release = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(foundation, "CFRelease");

        // The callbacks are structures, passed by their address; the keys are variables that hold a string.
        _keyCallbacks = NativeLibrary.GetExport(foundation, "kCFTypeDictionaryKeyCallBacks");
        _valueCallbacks = NativeLibrary.GetExport(foundation, "kCFTypeDictionaryValueCallBacks");
        // The export is the address of a variable, so one more read gives the object itself. The
        // two callback structures above are used by address and must not be read this way.
        True = Marshal.ReadIntPtr(NativeLibrary.GetExport(foundation, "kCFBooleanTrue"));
        Class = Constant(security, "kSecClass");
        GenericPassword = Constant(security, "kSecClassGenericPassword");
        Service = Constant(security, "kSecAttrService");
        Account = Constant(security, "kSecAttrAccount");
        ValueData = Constant(security, "kSecValueData");
        ReturnData = Constant(security, "kSecReturnData");
        MatchLimit = Constant(security, "kSecMatchLimit");
        MatchLimitOne = Constant(security, "kSecMatchLimitOne");
    }

    /// <summary>
    /// These objects belong to the frameworks; callers use them in queries but do not release them.
    /// </summary>
    public nint True { get; }
    public nint Class { get; }
    public nint GenericPassword { get; }
    public nint Service { get; }
    public nint Account { get; }
    public nint ValueData { get; }
    public nint ReturnData { get; }
    public nint MatchLimit { get; }
    public nint MatchLimitOne { get; }

    public static MacSecurity? Load()
    {
        if (!NativeLibrary.TryLoad(SecurityPath, out var security) || !NativeLibrary.TryLoad(FoundationPath, out var foundation))
            return null;
        try
        {
            // GetExport throws for a missing name, so one absent function or constant makes the
            // whole load give null, never a half-filled object.
            return new MacSecurity(security, foundation);
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// The null tells the system that the added item is not wanted back, so there is nothing to
    /// release.
    /// </summary>
    public int Add(nint query) => _add(query, null);

    public int CopyMatching(nint query, out nint result)
    {
        // Starts at 0 so that a call that finds nothing leaves a null result, which Release
        // accepts. A result that is found belongs to the caller.
        nint found = 0;
        var status = _copyMatching(query, &found);
        result = found;
        return status;
    }

    public int Delete(nint query) => _delete(query);

    public nint String(string text)
    {
        // The native function reads up to a zero byte, so one is appended: "ab" becomes 3 bytes. A
        // zero inside the text would end the string there. The caller releases the result.
        var bytes = System.Text.Encoding.UTF8.GetBytes(text + "\0");
        fixed (byte* start = bytes)
            return _createString(0, start, Utf8Encoding);
    }

    public nint Data(ReadOnlySpan<byte> bytes)
    {
        // The bytes are copied into the new object, so they need to stay pinned only for this
        // call. An empty span pins as null, with length 0.
        fixed (byte* start = bytes)
            return _createData(0, start, bytes.Length);
    }

    /// <summary>
    /// Copies the bytes out, so the array outlives the release of the native object.
    /// </summary>
    public byte[] BytesOf(nint data) => new ReadOnlySpan<byte>(_dataBytes(data), (int)_dataLength(data)).ToArray();

    /// <summary>A dictionary that holds its own references to the keys and values.</summary>
    public nint Dictionary(ReadOnlySpan<nint> keys, ReadOnlySpan<nint> values)
    {
        // Keys and values pair up by position, and only the number of keys is passed, so both
        // spans must have the same length. The callbacks make the dictionary retain its entries,
        // which lets callers release theirs separately.
        fixed (nint* keyStart = keys, valueStart = values)
            return _createDictionary(0, keyStart, valueStart, keys.Length, _keyCallbacks, _valueCallbacks);
    }

    public void Release(nint item)
    {
        // CFRelease crashes on null, so a create call that failed and gave 0 is skipped here.
        if (item != 0)
            _release(item);
    }

    static nint Constant(nint library, string name) => Marshal.ReadIntPtr(NativeLibrary.GetExport(library, name));
}
