namespace Scrapfall.Engine;

/// <summary>
/// Secrets, such as a password, kept by the system for its user, so that whoever reads the data folder cannot read them.
/// Every operation can fail, as the store may be missing, locked or unreachable; a failure is logged without the secret.
/// </summary>
public interface ICredentialStore
{
    /// <summary>The secret kept under a name, or null when there is none or the store cannot be read.</summary>
    string? Read(string name);

    /// <summary>Keeps a secret under a name in place of any earlier one. False when it could not be kept.</summary>
    bool Write(string name, string secret);

    /// <summary>Forgets the secret kept under a name. False when the store could not be reached.</summary>
    bool Delete(string name);
}
