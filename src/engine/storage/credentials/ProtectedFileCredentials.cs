using System.Runtime.Versioning;
using System.Security.AccessControl;
using System.Security.Principal;
using System.Text;

namespace Scrapfall.Engine;

/// <summary>
/// Secrets on Windows: each is enciphered by the system's data protection for the signed-in user, and the blob is kept in
/// a file of the data folder that only that user may open.
/// </summary>
[SupportedOSPlatform("windows")]
public sealed class ProtectedFileCredentials(string folder) : ICredentialStore
{
    const string Extension = ".protected";

    readonly DataGate _files = new(folder);

    public string? Read(string name)
    {
        var file = FileOf(name);
        try
        {
            if (_files.Read(file) is not { } blob)
                return null;
            if (Crypt32.Unprotect(blob, Entropy(name)) is { } plain)
                return Encoding.UTF8.GetString(plain);
            Log.Warning($"The kept secret \"{name}\" cannot be deciphered by this user.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The kept secret \"{name}\" cannot be read: {error.Message}");
        }
        return null;
    }

    public bool Write(string name, string secret)
    {
        if (Crypt32.Protect(Encoding.UTF8.GetBytes(secret), Entropy(name)) is not { } blob)
        {
            Log.Warning($"The system would not protect the secret \"{name}\".");
            return false;
        }

        var file = FileOf(name);
        try
        {
            // The blob is of use to this user alone; its file is closed to everyone else as soon as it has its name.
            _files.Write(file, blob);
            new FileInfo(_files.PathOf(file)).SetAccessControl(OwnerOnly());
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The secret \"{name}\" cannot be kept: {error.Message}");
            return false;
        }
    }

    public bool Delete(string name)
    {
        try
        {
            _files.Delete(FileOf(name));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The secret \"{name}\" cannot be forgotten: {error.Message}");
            return false;
        }
    }

    /// <summary>Ties a blob to its name, so that one secret's file cannot stand in for another's.</summary>
    static byte[] Entropy(string name) => Encoding.UTF8.GetBytes(name);

    /// <summary>Full control for the user alone, with nothing inherited from the folder.</summary>
    static FileSecurity OwnerOnly()
    {
        var security = new FileSecurity();
        security.SetAccessRuleProtection(isProtected: true, preserveInheritance: false);
        var user = WindowsIdentity.GetCurrent().User!;
        security.AddAccessRule(new FileSystemAccessRule(user, FileSystemRights.FullControl, AccessControlType.Allow));
        return security;
    }

    static DataFile FileOf(string name) => DataFiles.Credentials.In(SecretNames.Checked(name) + Extension);
}
