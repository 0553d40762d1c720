using System.Diagnostics;

namespace Scrapfall.Tests;

public sealed class CredentialStoreTests : IDisposable
{
    const string Name = "Account_Password";

    readonly string _folder = Path.Combine(Path.GetTempPath(), "scrapfall-secrets-" + Guid.NewGuid().ToString("N"));
    readonly List<string> _lines = [];

    public CredentialStoreTests() => Log.Written += Note;

    public void Dispose()
    {
        Log.Written -= Note;
        SecretServiceFactAttribute.TryOpen(_folder)?.Delete(Name);
    }

    [SecretServiceFact]
    public void The_secret_service_keeps_replaces_and_forgets_a_folders_secret()
    {
        string[] secrets = [@"p+ss\w<rd ", "密码 ünï\tcode", new string('x', 2_000), "'; rm -rf ~ #"];
        var store = SecretServiceFactAttribute.Open(_folder);
        var otherFolder = SecretServiceFactAttribute.Open(_folder + "-other");

        foreach (var secret in secrets)
        {
            Assert.True(store.Write(Name, secret));
            Assert.Equal(secret, SecretServiceFactAttribute.Open(_folder).Read(Name));
            Assert.Equal(secret, LookUpIndependently(_folder));
            Assert.Null(otherFolder.Read(Name));
        }

        Assert.True(store.Delete(Name));
        Assert.Null(store.Read(Name));
        Assert.Null(LookUpIndependently(_folder));
        Assert.True(store.Delete(Name));
        Assert.All(secrets, secret => Assert.DoesNotContain(_lines, line => line.Contains(secret, StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("")]
    [InlineData(".hidden")]
    [InlineData("../preferences")]
    [InlineData(@"a\b")]
    [InlineData("a b")]
    [InlineData("密码")]
    public void A_secret_needs_a_plain_name(string name)
    {
        Assert.Throws<ArgumentException>(() => SecretNames.Checked(name));
        if (SecretServiceFactAttribute.TryOpen(_folder) is { } store)
            Assert.Throws<ArgumentException>(() => store.Write(name, "secret"));
    }

    /// <summary>Asks the service through its own command-line client, which is handed the attributes and never a secret.</summary>
    static string? LookUpIndependently(string folder)
    {
        var lookup = new ProcessStartInfo("secret-tool")
        {
            ArgumentList = { "lookup", "application", SecretServiceFactAttribute.Application, "folder", folder, "name", Name },
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(lookup)!;
        var found = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? found : null;
    }

    void Note(LogLevel level, string line) => _lines.Add(line);
}
