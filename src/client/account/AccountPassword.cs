namespace GameClient;

/// <summary>
/// The account's password, kept in the system's credential store and never in the save. Where the system has no store,
/// nothing is kept, and the next start finds no password, as if none had been typed. The store answers between frames, so
/// the game goes on while it waits.
/// </summary>
static class AccountPassword
{
    /// <summary>
    /// Set in the save while a change of the stored password has not been answered, and cleared once it has: until then the
    /// store may still hold the password before, which is no longer the account's.
    /// </summary>
    public const string UnsettledKey = "OrbPass_PasswordUnsettled";

    static readonly PerRun<State> Current = new(() => new State());

    static string Name => OrbPassLogin.ORBPASS_PASSWORD;

    /// <summary>The password as this run knows it; empty while the store is still being read.</summary>
    public static string Value
    {
        get
        {
            BeginReading();
            return Current.Value.Known ?? "";
        }
        set
        {
            if (value == Value)
                return;

            var state = Current.Value;
            var change = ++state.Changes;
            Know(value);
            EncryptedPrefs.SetBool(UnsettledKey, true);
            if (value.Length == 0)
            {
                Forget(change);
                return;
            }

            App.Credentials.Write(Name, value, written =>
            {
                if (written.Answer)
                {
                    Settle(change);
                    return;
                }

                Log.Info($"The account password is not kept: {Reason(written)}.");
                if (change != state.Changes)
                    return;

                // A password that could not be kept must not leave the one before it in its place.
                Know("");
                Forget(change);
            });
        }
    }

    /// <summary>Calls back with the password once the store has been read, at once where it has.</summary>
    public static void WhenKnown(Action<string> then)
    {
        BeginReading();
        var state = Current.Value;
        if (state.Known is { } known)
            then(known);
        else
            state.Waiting.Add(then);
    }

    /// <summary>
    /// Earlier versions kept the password in the save, where anyone who can read the data folder could decipher it. It moves
    /// to the store, and leaves the save once the store has answered, even where it was not kept: a password can be typed
    /// again.
    /// </summary>
    public static void MoveOutOfSave()
    {
        var state = Current.Value;
        if (state.Moving || !EncryptedPrefs.hasKey(Name))
            return;

        var password = EncryptedPrefs.GetString(Name);
        if (password.Length == 0)
        {
            LeaveSave();
            return;
        }

        state.Moving = true;
        var change = ++state.Changes;
        EncryptedPrefs.SetBool(UnsettledKey, true);
        App.Credentials.Write(Name, password, written =>
        {
            state.Moving = false;
            LeaveSave();
            if (!written.Answer)
                Log.Info($"The account password has left the save, and must be typed again: {Reason(written)}.");
            if (change != state.Changes)
                return;

            if (written.Answer)
            {
                Settle(change);
                Know(password);
            }
            else
            {
                Know("");
                Forget(change);
            }
        });
    }

    /// <summary>Reads the store once a run, unless the password is already known or on its way out of the save.</summary>
    static void BeginReading()
    {
        var state = Current.Value;
        if (state.Reading)
            return;

        state.Reading = true;
        MoveOutOfSave();
        if (state.Moving || state.Known is not null)
            return;

        if (EncryptedPrefs.GetBool(UnsettledKey))
        {
            // An earlier run changed the password and never heard whether the store took it.
            Know("");
            Forget(state.Changes);
            return;
        }

        App.Credentials.Read(Name, read =>
        {
            if (state.Known is null)
                Know(read.Answer ?? "");
        });
    }

    /// <summary>The one place where the password leaves the save.</summary>
    static void LeaveSave()
    {
        // The encrypted store names each entry by the MD5 of its key, and has no way of its own to remove one. Erasing takes it
        // out of the older copy and the start copy too, which would otherwise keep it for as long as the run.
        Preferences.Erase(MD5Util.GetMD5(Name));
    }

    /// <summary>Removes what the store holds, and clears the mark once it has, unless the password has changed again.</summary>
    static void Forget(int change) => App.Credentials.Delete(Name, deleted =>
    {
        if (deleted.Answer)
            Settle(change);
    });

    static void Settle(int change)
    {
        if (change == Current.Value.Changes)
            EncryptedPrefs.SetBool(UnsettledKey, false);
    }

    static void Know(string password)
    {
        var state = Current.Value;
        state.Known = password;
        var waiting = state.Waiting.ToArray();
        state.Waiting.Clear();
        foreach (var then in waiting)
            Log.Guard(password, then);
    }

    static string Reason(CredentialRequest request) => request.Outcome switch
    {
        CredentialOutcome.NoStore => "the system has no credential store",
        CredentialOutcome.TimedOut => "the system's credential store has not answered",
        _ => "the system's credential store did not take it",
    };

    sealed class State
    {
        public string? Known;
        public bool Reading, Moving;

        /// <summary>Counts the changes of the password in this run, so that an answer to an older one changes nothing.</summary>
        public int Changes;

        public readonly List<Action<string>> Waiting = [];
    }
}
