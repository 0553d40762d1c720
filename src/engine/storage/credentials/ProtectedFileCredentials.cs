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
    const string FolderName = "credentials", Extension = ".protected";

    readonly string _folder = Path.Combine(folder, FolderName);

    public string? Read(string name)
    {
        var path = PathOf(name);
        try
        {
            if (!File.Exists(path))
                return null;
            if (Crypt32.Unprotect(File.ReadAllBytes(path), Entropy(name)) is { } plain)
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

        var path = PathOf(name);
        var temporary = path + ".new";
        try
        {
            Directory.CreateDirectory(_folder);
            using (var file = new FileInfo(temporary).Create(
                FileMode.Create, FileSystemRights.FullControl, FileShare.None, 4096, FileOptions.WriteThrough, OwnerOnly()))
            {
                file.Write(blob);
            }
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The secret \"{name}\" cannot be kept: {error.Message}");
            File.Delete(temporary);
            return false;
        }
    }

    public bool Delete(string name)
    {
        try
        {
            File.Delete(PathOf(name));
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

    string PathOf(string name) => Path.Combine(_folder, SecretNames.Checked(name) + Extension);
}
