namespace GameClient;

/// <summary>
/// The account's password, kept in the system's credential store and never in the save. Where the system has no store,
/// nothing is kept, and the next start finds no password, as if none had been typed.
/// </summary>
static class AccountPassword
{
    static readonly PerRun<string?> Kept = new();

    static string Name => OrbPassLogin.ORBPASS_PASSWORD;

    /// <summary>What the store holds, read once a run.</summary>
    public static string Value
    {
        get => Kept.Value ??= Load();
        set
        {
            if (value == Value)
                return;

            var store = App.Credentials;
            if (value.Length > 0 && store.Write(Name, value))
            {
                Kept.Value = value;
                return;
            }

            // A password that could not be kept must not leave the one before it in its place.
            store.Delete(Name);
            Kept.Value = "";
            if (value.Length > 0)
                Log.Info("The account password is not kept: the system has no credential store that takes it.");
        }
    }

    /// <summary>
    /// Earlier versions kept the password in the save, where anyone who can read the data folder could decipher it. It moves
    /// to the store, and leaves the save even where no store takes it: a password can be typed again.
    /// </summary>
    public static void MoveOutOfSave()
    {
        if (!EncryptedPrefs.hasKey(Name))
            return;

        var password = EncryptedPrefs.GetString(Name);

        // The encrypted store names each entry by the MD5 of its key, and has no way of its own to remove one. Erasing takes it
        // out of the older copy and the start copy too, which would otherwise keep it for as long as the run.
        Preferences.Erase(MD5Util.GetMD5(Name));
        Kept.Value = null;
        if (password.Length > 0 && !App.Credentials.Write(Name, password))
            Log.Info("The account password has left the save, and must be typed again: no credential store takes it.");
    }

    static string Load()
    {
        MoveOutOfSave();
        return App.Credentials.Read(Name) ?? "";
    }
}
