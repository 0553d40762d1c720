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
    [InlineData(false)]
    [InlineData(true)]
    public void A_typed_password_that_no_store_takes_is_not_kept(bool storeRefuses)
    {
        var refusing = new MemoryCredentials();
        refusing.Write(OrbPassLogin.ORBPASS_PASSWORD, "an older password");
        refusing.RefusesWrites = true;
        ICredentialStore store = storeRefuses ? refusing : NoCredentials.Instance;
        Server.On(LoginPath, Account());
        Start(credentials: store);
        Client.Ins.Login.Login(isAuto: false, null);
        Game.Click("Login/Column/UserName");
        Game.Type("scrapper");
        Game.Click("Login/Column/Password");
        Game.Type(Password);
        Game.Click("Login/Column/Submit");
        Game.WaitUntil(() => OpenGroups == 0);
        Assert.Equal(Token, OrbPassLogin.Token);

        Game.Restart();
        Game.WaitUntil(() => Client.IsInited);

        Assert.Single(Server.RequestsTo(LoginPath));
        Assert.Null(Client.Ins.Login.LoginData);
        Assert.Equal("scrapper", OrbPassLogin.Username);
        Assert.Equal("", OrbPassLogin.Password);
        Assert.Contains(Game.Lines, line => line.Contains("password is not kept", StringComparison.Ordinal));
        Assert.All(SavedTexts(), save => Assert.DoesNotContain(SavedKey, save));

        // A refused password takes the older one with it, which would log in with what is no longer the account's.
        Assert.Null(store.Read(OrbPassLogin.ORBPASS_PASSWORD));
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

        // It leaves the older copy and the copy of the save as this run found it with the next write, not a run later.
        Game.RunFor(3);
        Background.WaitUntil(() => !SavedTexts().Any(save => save.Contains(SavedKey, StringComparison.Ordinal)));
        Game.Restart();
        Assert.All(SavedTexts(), save => Assert.DoesNotContain(SavedKey, save));
        Assert.DoesNotContain(Game.Lines, line => line.Contains(Password, StringComparison.Ordinal));
    }

    string[] SavedTexts() => [.. Directory.GetFiles(Game.DataFolder, Saves).Select(File.ReadAllText)];

    static Reply Account() => Reply.Json(
        new { code = 0, data = new { username = "scrapper", password = Password, open_id = "open-1", token = Token, id_card = true } });
}
