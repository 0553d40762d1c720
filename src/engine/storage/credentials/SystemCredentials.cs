namespace Scrapfall.Engine;

/// <summary>Opens the credential store of the system that the game runs on.</summary>
public static class SystemCredentials
{
    /// <summary>
    /// The store for one data folder: the secrets of one folder are not those of another. Where the system has no store,
    /// or its library is missing, this is <see cref="NoCredentials"/>. Its calls may wait on the user; the game makes
    /// them through <see cref="PatientCredentials"/>.
    /// </summary>
    /// <param name="application">The program's name, shown to the user beside each secret.</param>
    /// <param name="dataFolder">The data folder whose secrets these are.</param>
    public static ICredentialStore Open(string application, string dataFolder)
    {
        var scope = Path.GetFullPath(dataFolder);
        ICredentialStore? store = null;
        if (OperatingSystem.IsLinux())
            store = SecretServiceCredentials.Open(application, scope);
        else if (OperatingSystem.IsWindows())
            store = new ProtectedFileCredentials(scope);
        else if (OperatingSystem.IsMacOS())
            store = KeychainCredentials.Open(application, scope);
        return store ?? NoCredentials.Instance;
    }
}
