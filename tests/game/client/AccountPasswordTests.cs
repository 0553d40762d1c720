using System.Threading;

namespace Scrapfall.Tests;

public sealed class AccountPasswordTests : ServedGame
{
    const string LoginPath = "/ucenter/user/login_with_username", Password = @"p+ss\w<rd", Token = "tok&en#9";
    const string Saves = "preferences*.json";

    readonly string _secretsFolder = Path.Combine(Path.GetTempPath(), "scrapfall-account-" + Guid.NewGuid().ToString("N"));

    static string SavedKey => MD5Util.GetMD5(OrbPassLogin.ORBPASS_PASSWORD);

    public override void Dispose()
    {
        SecretServiceFactAttribute.TryOpen(_secretsFolder)?.Delete(OrbPassLogin.ORBPASS_PASSWORD);
        base.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_password_in_an_old_save_leaves_it_for_the_credential_store(bool systemHasStore) =>
        MoveOutOfAnOldSave(systemHasStore ? new MemoryCredentials() : NoCredentials.Instance, systemHasStore);

    [SecretServiceFact]
    public void A_password_in_an_old_save_moves_to_the_secret_service() =>
        MoveOutOfAnOldSave(SecretServiceFactAttribute.Open(_secretsFolder), kept: true);

    [Theory]
    [InlineData(false, "the system has no credential store")]
    [InlineData(true, "the system's credential store did not take it")]
    public void A_typed_password_that_no_store_takes_is_not_kept(bool storeRefuses, string reason)
    {
        var refusing = new MemoryCredentials();
        refusing.Write(OrbPassLogin.ORBPASS_PASSWORD, "an older password");
        refusing.RefusesWrites = true;
        ICredentialStore store = storeRefuses ? refusing : NoCredentials.Instance;
        Server.On(LoginPath, Account());
        Start(credentials: store);
        LogInByHand();
        Game.WaitUntil(() => Game.Lines.Any(line => line.Contains("password is not kept", StringComparison.Ordinal)));

        Game.Restart();
        Game.WaitUntil(() => Client.IsInited);

        Assert.Single(Server.RequestsTo(LoginPath));
        Assert.Null(Client.Ins.Login.LoginData);
        Assert.Equal("scrapper", OrbPassLogin.Username);
        Assert.Equal("", OrbPassLogin.Password);
        Assert.Contains(Game.Lines, line => line.Contains($"password is not kept: {reason}.", StringComparison.Ordinal));
        Assert.All(SavedTexts(), save => Assert.DoesNotContain(SavedKey, save));

        // A refused password takes the older one with it, which would log in with what is no longer the account's.
        Game.WaitUntil(() => store.Read(OrbPassLogin.ORBPASS_PASSWORD) is null);
    }

    [Fact]
    public void A_store_that_times_out_keeps_the_window_going_and_never_logs_in_with_the_password_before()
    {
        var kept = new MemoryCredentials();
        kept.Write(OrbPassLogin.ORBPASS_PASSWORD, "an older password");
        var store = new PromptedStore(kept);
        Server.On(LoginPath, Account());
        Start(credentials: store);
        OrbPassLogin.Username = "scrapper";
        store.Prompt.Reset();
        Game.Restart();

        // The store holds its first call at a prompt that no one answers; the frames go on meanwhile, on the game's clock.
        Game.WaitUntil(() => store.Calls > 0);
        Game.RunFor(PatientCredentials.StandardPatience.TotalSeconds - 1);
        Assert.False(Client.IsInited);
        Game.RunFor(2);
        Game.WaitUntil(() => Client.IsInited);
        Assert.Empty(Server.RequestsTo(LoginPath));
        Assert.Contains(Game.Lines, line => line.Contains("has not answered in 10 s", StringComparison.Ordinal));

        LogInByHand();
        Game.WaitUntil(() => Game.Lines.Any(line => line.Contains("password is not kept", StringComparison.Ordinal)));
        Assert.Contains(
            Game.Lines, line => line.Contains("not kept: the system's credential store has not answered.", StringComparison.Ordinal));

        // The prompt is answered once the game has quit, and the next start finds the store as it was.
        store.Prompt.Set();
        Game.Restart();
        Game.WaitUntil(() => Client.IsInited);

        Assert.Single(Server.RequestsTo(LoginPath));
        Assert.Equal("", OrbPassLogin.Password);
        Game.WaitUntil(() => kept.Read(OrbPassLogin.ORBPASS_PASSWORD) is null);
        Game.RunFor(3);
        Game.Restart();
        Game.WaitUntil(() => Client.IsInited);
        Assert.Single(Server.RequestsTo(LoginPath));
        Assert.DoesNotContain(Game.Lines, line => line.Contains(Password, StringComparison.Ordinal));
    }

    /// <summary>Starts on a save that holds a password, as earlier versions kept it, and plays the next start.</summary>
    void MoveOutOfAnOldSave(ICredentialStore store, bool kept)
    {
        Server.On(LoginPath, Account());
        Start(credentials: store);
        OrbPassLogin.Username = "scrapper";
        EncryptedPrefs.SetString(OrbPassLogin.ORBPASS_PASSWORD, Password);
        Game.Restart();
        Assert.Contains(SavedTexts(), save => save.Contains(SavedKey, StringComparison.Ordinal));

        Game.WaitUntil(() => Client.IsInited);

        // Once the store has answered, the password leaves every copy at the next save, the copy as this run found it too.
        // The save is written off the main thread, so the test waits for the write that these seconds asked for.
        Game.RunFor(3);
        Background.WaitUntil(() => !SavedTexts().Any(save => save.Contains(SavedKey, StringComparison.Ordinal)));
        if (kept)
        {
            Assert.Equal(Password, store.Read(OrbPassLogin.ORBPASS_PASSWORD));
            var login = Assert.Single(Server.RequestsTo(LoginPath)).Form;
            Assert.Equal(Password, login.Single(field => field.Key == "pwd").Value);
            Assert.Equal(Token, Client.Ins.Login.LoginData?["token"].AsString());
        }
        else
        {
            Assert.Empty(Server.RequestsTo(LoginPath));
            Assert.Null(Client.Ins.Login.LoginData);
            Assert.Equal("", OrbPassLogin.Password);
        }

        Game.Restart();
        Assert.All(SavedTexts(), save => Assert.DoesNotContain(SavedKey, save));
        Assert.DoesNotContain(Game.Lines, line => line.Contains(Password, StringComparison.Ordinal));
    }

    string[] SavedTexts() => [.. Directory.GetFiles(Game.DataFolder, Saves).Select(File.ReadAllText)];

    void LogInByHand()
    {
        Client.Ins.Login.Login(isAuto: false, null);
        Game.Click("Login/Column/UserName");
        Game.Type("scrapper");
        Game.Click("Login/Column/Password");
        Game.Type(Password);
        Game.Click("Login/Column/Submit");
        Game.WaitUntil(() => OpenGroups == 0);
        Assert.Equal(Token, OrbPassLogin.Token);
    }

    static Reply Account() => Reply.Json(
        new { code = 0, data = new { username = "scrapper", password = Password, open_id = "open-1", token = Token, id_card = true } });

    /// <summary>A store in memory behind a prompt: while the prompt is up, each call waits for the user to answer it.</summary>
    sealed class PromptedStore(MemoryCredentials kept) : ICredentialStore
    {
        int _calls;

        public ManualResetEventSlim Prompt { get; } = new(initialState: true);

        public int Calls => Volatile.Read(ref _calls);

        public string? Read(string name) => Answer(() => kept.Read(name));

        public bool Write(string name, string secret) => Answer(() => kept.Write(name, secret));

        public bool Delete(string name) => Answer(() => kept.Delete(name));

        T Answer<T>(Func<T> call)
        {
            Interlocked.Increment(ref _calls);
            Prompt.Wait();
            return call();
        }
    }
}
