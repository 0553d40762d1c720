/*
 * Tests the storage of secrets on two levels: a real Secret Service keyring, opened through
 * SecretServiceFactAttribute, and PatientCredentials, which puts a time limit on a store and hands
 * out requests. Those requests end when the test calls RunDue, as a game loop would, and time is a
 * ManualClock that the test moves by hand. The keyring files secrets by folder and name, so each
 * test works under a folder path of its own. Log lines are gathered throughout, to show that no
 * secret is logged and that a hanging store is reported once.
 */
using System.Diagnostics;
using System.Threading;

namespace Scrapfall.Tests;

public sealed class CredentialStoreTests : IDisposable
{
    const string Name = "Account_Password";

    /// <summary>How long a test waits for another thread, which on a loaded machine may be slow to run.</summary>
    static readonly TimeSpan Limit = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Serves as a key in the keyring more than as a place on disk. The GUID keeps runs at the same
    /// time from meeting each other's secrets.
    /// </summary>
    readonly string _folder = Path.Combine(Path.GetTempPath(), "scrapfall-secrets-" + Guid.NewGuid().ToString("N"));
    readonly List<string> _lines = [];

    public CredentialStoreTests() => Log.Written += Note;

    public void Dispose()
    {
        // The event is static and would hold on to this instance, and go on filling its list, if
        // the handler stayed.
        Log.Written -= Note;
        // A test that fails halfway can leave its secret in the user's keyring, which outlives the
        // process. Without a service TryOpen gives null and there is nothing to clear.
        SecretServiceFactAttribute.TryOpen(_folder)?.Delete(Name);
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    [SecretServiceFact]
    public void The_secret_service_keeps_replaces_and_forgets_a_folders_secret()
    {
        // Each secret strains something else: shell characters with a space at the end that
        // trimming would lose, text beyond ASCII with a tab, sheer length, and a quote followed by
        // a command.
        string[] secrets = [@"p+ss\w<rd ", "密码 ünï\tcode", new string('x', 2_000), "'; rm -rf ~ #"];
        var store = SecretServiceFactAttribute.Open(_folder);
        // Only ever read, to show that secrets are kept apart by folder, so it needs no clearing
        // in Dispose.
        var otherFolder = SecretServiceFactAttribute.Open(_folder + "-other");

        foreach (var secret in secrets)
        {
            Assert.True(store.Write(Name, secret));
            // Reads through a newly opened store, so the answer cannot come from anything that the
            // writing instance remembers. From the second round on it also shows that a write
            // replaces.
            Assert.Equal(secret, SecretServiceFactAttribute.Open(_folder).Read(Name));
            Assert.Equal(secret, LookUpIndependently(_folder));
            Assert.Null(otherFolder.Read(Name));
        }

        Assert.True(store.Delete(Name));
        Assert.Null(store.Read(Name));
        Assert.Null(LookUpIndependently(_folder));
        // Deleting what is already gone counts as success: true means that no secret is left, not
        // that one was found.
        Assert.True(store.Delete(Name));
        // Comes last so that the lines of the writes, reads and deletes above are all covered.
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
        // The name check needs no keyring and runs everywhere; that a store applies it too is
        // tested only where a service opens.
        Assert.Throws<ArgumentException>(() => SecretNames.Checked(name));
        if (SecretServiceFactAttribute.TryOpen(_folder) is { } store)
            Assert.Throws<ArgumentException>(() => store.Write(name, "secret"));
    }

    [Fact]
    public void A_store_that_answers_is_asked_in_order_and_answers_on_the_callers_thread()
    {
        // The clock is never advanced, so no request can time out here, however slow the machine
        // is.
        var store = new PatientCredentials(new MemoryCredentials(), TimeSpan.FromSeconds(10), new ManualClock());
        var caller = Environment.CurrentManagedThreadId;
        var ended = new List<string>();
        void Note(string what, CredentialRequest request)
        {
            Assert.Equal(caller, Environment.CurrentManagedThreadId);
            Assert.Equal(CredentialOutcome.Answered, request.Outcome);
            ended.Add(what);
        }

        var first = store.Write(Name, "first", request => Note("first", request));
        var second = store.Write(Name, "second", request => Note("second", request));
        var read = store.Read(Name, request => Note("read", request));
        var delete = store.Delete(Name, request => Note("delete", request));
        var gone = store.Read(Name, request => Note("gone", request));
        // All five calls are queued before the first RunDue. Waiting for the last is enough, since
        // the order checked below has the others end before it.
        EndAll(store, gone);

        Assert.Equal(["first", "second", "read", "delete", "gone"], ended);
        Assert.True(first.Answer && second.Answer && delete.Answer);
        // The read was queued after both writes and before the delete, so it must see "second",
        // while the read after the delete finds null.
        Assert.Equal("second", read.Answer);
        Assert.Null(gone.Answer);
        // A bad name throws from the call itself instead of ending a request.
        Assert.Throws<ArgumentException>(() => store.Write("a/b", "secret"));
    }

    [Fact]
    public async Task A_store_that_hangs_times_out_on_the_games_clock_and_is_asked_once()
    {
        using var prompt = new ManualResetEventSlim();
        var hanging = new HangingStore(prompt);
        var clock = new ManualClock();
        var store = new PatientCredentials(hanging, TimeSpan.FromSeconds(10), clock);

        var read = store.Read(Name);
        var write = store.Write(Name, "secret");
        // Makes sure that the read is inside the store before the clock moves. Otherwise the
        // number of calls checked at the end would hang on which thread ran first.
        Assert.True(hanging.Entered.Wait(Limit));

        // Short of its patience the game goes on, without an answer and without waiting.
        clock.Advance(TimeSpan.FromSeconds(9.9));
        store.RunDue();
        Assert.False(read.IsDone || write.IsDone);

        // 9.9 s and 0.2 s make 10.1 s, just past the patience of 10 s.
        clock.Advance(TimeSpan.FromSeconds(0.2));
        store.RunDue();
        // The write ends together with the read, although it was still queued behind it and never
        // reached the store.
        Assert.Equal([CredentialOutcome.TimedOut, CredentialOutcome.TimedOut], [read.Outcome, write.Outcome]);
        Assert.Null(read.Answer);
        Assert.False(write.Answer);

        // Later calls end at the next frame, unasked, and so do those that were queued once the store lets go.
        var delete = store.Delete(Name);
        store.RunDue();
        Assert.Equal(CredentialOutcome.TimedOut, delete.Outcome);
        Assert.False(delete.Answer);
        prompt.Set();
        // The count of calls is final only once the queue has drained; before that, a queued write
        // or delete could still reach the store unnoticed.
        await store.Drained.WaitAsync(Limit);
        Assert.Equal(1, hanging.Calls);
        // Three requests timed out, but the store is reported once.
        Assert.Single(_lines, line => line.Contains("has not answered in 10 s", StringComparison.Ordinal));
    }

    [Fact]
    public void A_system_without_a_store_is_never_asked_and_says_so()
    {
        var store = new PatientCredentials(NoCredentials.Instance, TimeSpan.FromSeconds(10), new ManualClock());

        var write = store.Write(Name, "secret");
        var read = store.Read(Name);
        var delete = store.Delete(Name);
        // Even with no store to ask, a request does not end inside the call that made it; one
        // RunDue ends all three, without the clock moving.
        Assert.False(write.IsDone);
        store.RunDue();

        Assert.All<CredentialRequest>([write, read, delete], request => Assert.Equal(CredentialOutcome.NoStore, request.Outcome));
        Assert.False(write.Answer);
        Assert.Null(read.Answer);

        // Nothing is kept, so nothing is left to forget.
        Assert.True(delete.Answer);
        Assert.True(store.IsMissing);
    }

    /// <summary>Asks the service through its own command-line client, which is handed the attributes and never a secret.</summary>
    static string? LookUpIndependently(string folder)
    {
        // Each argument is passed on its own and no shell is involved, so the folder and name need
        // no quoting.
        var lookup = new ProcessStartInfo("secret-tool")
        {
            ArgumentList = { "lookup", "application", SecretServiceFactAttribute.Application, "folder", folder, "name", Name },
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(lookup)!;
        // Reads before waiting for the exit: in the other order, a client that fills the pipe
        // would wait for a reader while this waits for the client.
        var found = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // A failing exit code is taken to mean that there is no such secret.
        return process.ExitCode == 0 ? found : null;
    }

    void Note(LogLevel level, string line) => _lines.Add(line);

    /// <summary>Asks a store until every call has ended, as the game does between frames.</summary>
    static void EndAll(PatientCredentials store, CredentialRequest last)
    {
        // The limit is measured in real time, because the store's own clock stands still. The
        // short sleep leaves the store's thread time to answer.
        for (var watch = Stopwatch.StartNew(); !last.IsDone; Thread.Sleep(1))
        {
            Assert.True(watch.Elapsed < Limit, "The store never answered.");
            store.RunDue();
        }
    }

    /// <summary>A store behind a prompt that no one answers until the test lets it go.</summary>
    sealed class HangingStore(ManualResetEventSlim prompt) : ICredentialStore
    {
        public int Calls;

        /// <summary>Set once a call has reached the prompt.</summary>
        public readonly ManualResetEventSlim Entered = new();

        public string? Read(string name) => Wait<string?>(null);

        public bool Write(string name, string secret) => Wait(true);

        public bool Delete(string name) => Wait(true);

        T Wait<T>(T answer)
        {
            // Counted before the signal, so a test that has seen Entered finds at least one call.
            // The count is raised on the store's thread and read on the test's, hence Interlocked.
            Interlocked.Increment(ref Calls);
            Entered.Set();
            prompt.Wait();
            return answer;
        }
    }
}
