using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;

namespace Scrapfall.Engine;

/// <summary>
/// Secrets in the desktop's Secret Service, reached over the session bus through the system's library. Each is found by the
/// program's name, the data folder and its own name, and lands in the user's default collection, which the service may
/// ask the user to unlock.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed unsafe class SecretServiceCredentials : ICredentialStore
{
    readonly LibSecret _library;
    readonly string _application, _folder;

    SecretServiceCredentials(LibSecret library, string application, string folder)
    {
        _library = library;
        _application = application;
        _folder = folder;
    }

    /// <summary>
    /// The store, or null where the system lacks the library or a session bus. Whether the service answers shows at the first
    /// call.
    /// </summary>
    public static SecretServiceCredentials? Open(string application, string folder) =>
        SessionBus.IsKnown(Environment.GetEnvironmentVariable) && LibSecret.Load() is { } library
            ? new SecretServiceCredentials(library, application, folder)
            : null;

    /// <summary>Asks the service for a secret that no one keeps: null when it answers, else what went wrong.</summary>
    public string? Probe()
    {
        using var attributes = Attributes($"{nameof(Probe)}.{Guid.NewGuid():N}");
        nint error = 0;
        var found = _library.LookupSync(SecretSchema.Pointer, attributes.Table, 0, &error);
        if (found != 0)
            _library.PasswordFree(found);
        return error != 0 ? _library.TakeMessage(error) : null;
    }

    public string? Read(string name)
    {
        using var attributes = Attributes(name);
        nint error = 0;
        var found = _library.LookupSync(SecretSchema.Pointer, attributes.Table, 0, &error);
        if (Failed(error, "read", name) || found == 0)
            return null;

        try
        {
            return Marshal.PtrToStringUTF8(found);
        }
        finally
        {
            // The library wipes the secret before it lets go of the memory.
            _library.PasswordFree(found);
        }
    }

    public bool Write(string name, string secret)
    {
        using var attributes = Attributes(name);
        var label = Marshal.StringToCoTaskMemUTF8($"{_application}: {name}");
        var length = Encoding.UTF8.GetByteCount(secret);
        var text = (byte*)NativeMemory.AllocZeroed((nuint)length + 1);
        try
        {
            Encoding.UTF8.GetBytes(secret, new Span<byte>(text, length));
            nint error = 0;
            var kept = _library.StoreSync(SecretSchema.Pointer, attributes.Table, 0, label, (nint)text, 0, &error);
            return !Failed(error, "keep", name) && kept != 0;
        }
        finally
        {
            NativeMemory.Clear(text, (nuint)length);
            NativeMemory.Free(text);
            Marshal.FreeCoTaskMem(label);
        }
    }

    public bool Delete(string name)
    {
        using var attributes = Attributes(name);
        nint error = 0;
        _library.ClearSync(SecretSchema.Pointer, attributes.Table, 0, &error);
        return !Failed(error, "forget", name);
    }

    SecretAttributes Attributes(string name) => new(
        _library,
        (SecretSchema.ApplicationAttribute, _application),
        (SecretSchema.FolderAttribute, _folder),
        (SecretSchema.NameAttribute, SecretNames.Checked(name)));

    bool Failed(nint error, string verb, string name)
    {
        if (error == 0)
            return false;
        Log.Warning($"The system's credential store could not {verb} \"{name}\": {_library.TakeMessage(error)}");
        return true;
    }
}
