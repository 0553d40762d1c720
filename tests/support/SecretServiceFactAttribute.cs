namespace Scrapfall.Tests;

/// <summary>
/// A test that needs the desktop's Secret Service on the session bus. Where it does not answer, the test is skipped with the
/// reason, unless SCRAPFALL_SECRET_SERVICE is "required", as it is where the service is started for the tests: there it
/// runs, and fails.
/// </summary>
sealed class SecretServiceFactAttribute : FactAttribute
{
    /// <summary>The program's name on the secrets of the tests.</summary>
    public const string Application = "Scrapfall tests";

    const string RequiredVariable = "SCRAPFALL_SECRET_SERVICE";

    static readonly Lazy<string?> Missing = new(FindProblem);

    public SecretServiceFactAttribute()
    {
        if (Environment.GetEnvironmentVariable(RequiredVariable) != "required")
            Skip = Missing.Value;
    }

    /// <summary>A store for a folder of its own, so that tests running side by side never meet.</summary>
    /// <exception cref="InvalidOperationException">The service does not answer, and the reason.</exception>
    public static ICredentialStore Open(string folder) =>
        Missing.Value is null && TryOpen(folder) is { } store ? store : throw new InvalidOperationException(Missing.Value);

    /// <summary>The store, where the library is there, whether or not the service answers.</summary>
    public static ICredentialStore? TryOpen(string folder) =>
        OperatingSystem.IsLinux() ? SecretServiceCredentials.Open(Application, folder) : null;

    static string? FindProblem()
    {
        if (!OperatingSystem.IsLinux())
            return "Needs Linux.";
        if (SecretServiceCredentials.Open(Application, Path.GetTempPath()) is not { } store)
            return "Needs a session bus, libsecret-1.so.0 and a Secret Service; .ci/run starts them.";
        return store.Probe() is { } problem ? $"No Secret Service answers ({problem}); .ci/run starts one." : null;
    }
}
