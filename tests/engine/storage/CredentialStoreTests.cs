using System.Diagnostics;
using System.Threading;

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
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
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

    [Fact]
    public void A_store_that_answers_is_waited_on_in_order()
    {
        var store = new PatientCredentials(new MemoryCredentials(), TimeSpan.FromSeconds(10));

        Assert.True(store.Write(Name, "first"));
        Assert.True(store.Write(Name, "second"));
        Assert.Equal("second", store.Read(Name));
        Assert.True(store.Delete(Name));
        Assert.Null(store.Read(Name));
        Assert.Throws<ArgumentException>(() => store.Write("a/b", "secret"));
    }

    [Fact]
    public void A_store_that_hangs_holds_the_game_up_once_and_briefly()
    {
        using var prompt = new ManualResetEventSlim();
        var hanging = new HangingStore(prompt);
        var store = new PatientCredentials(hanging, TimeSpan.FromMilliseconds(200));

        var watch = Stopwatch.StartNew();
        Assert.Null(store.Read(Name));
        Assert.False(store.Write(Name, "secret"));
        Assert.False(store.Delete(Name));
        var waited = watch.Elapsed;
        prompt.Set();

        Assert.InRange(waited.TotalSeconds, 0.1, 2);
        Assert.Equal(1, hanging.Calls);
        Assert.Contains(_lines, line => line.Contains("has not answered", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("unix:path=/run/user/0/bus", false, true)]
    [InlineData("", true, true)]
    [InlineData("", false, false)]
    [InlineData(null, false, false)]
    public void The_session_bus_is_found_without_launching_one(string? address, bool runtimeBus, bool found)
    {
        Directory.CreateDirectory(_folder);
        if (runtimeBus)
            File.WriteAllText(Path.Combine(_folder, "bus"), "");
        var environment = new Dictionary<string, string?> { ["DBUS_SESSION_BUS_ADDRESS"] = address, ["XDG_RUNTIME_DIR"] = _folder };

        Assert.Equal(found, SessionBus.IsKnown(environment.GetValueOrDefault));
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

    /// <summary>A store behind a prompt that no one answers until the test lets it go.</summary>
    sealed class HangingStore(ManualResetEventSlim prompt) : ICredentialStore
    {
        public int Calls;

        public string? Read(string name) => Wait<string?>(null);

        public bool Write(string name, string secret) => Wait(true);

        public bool Delete(string name) => Wait(true);

        T Wait<T>(T answer)
        {
            Interlocked.Increment(ref Calls);
            prompt.Wait();
            return answer;
        }
    }
}
