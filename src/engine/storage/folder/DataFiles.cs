namespace Scrapfall.Engine;

/// <summary>
/// Every file and folder that the game keeps in its data folder, with the most that each may hold. Everything reaches them
/// through <see cref="DataGate"/>, so that none can be read through a link, past its limit, or from a pipe that never answers.
/// The save, its copies and the lock file are named here too, but <see cref="PreferenceFile"/> and the folder's lock keep
/// them under rules of their own, which the gate's follow.
/// </summary>
public static class DataFiles
{
    const int KiB = 1024, MiB = 1024 * KiB;

    /// <summary>The player's own settings: a link to a regular file there is followed.</summary>
    public static readonly DataFile Settings = DataFile.File("settings.json", 256 * KiB, followsLinks: true);

    /// <summary>The log, which is only ever appended to, and the one older log that a full one becomes.</summary>
    public static readonly DataFile Log = DataFile.File("scrapfall.log", 512 * KiB);

    public static readonly DataFile OlderLog = DataFile.File("scrapfall.older.log", 512 * KiB);

    /// <summary>The game service's small JSON files; its event files take the most.</summary>
    public static readonly DataFile GameService = DataFile.FolderOf("lumgame", 4 * MiB);

    /// <summary>Arrays of event records, each named by the second in which it began, and the records held back meanwhile.</summary>
    public static readonly DataFile Events = DataFile.FolderOf("event", 4 * MiB, GameService);

    public static readonly DataFile PendingEvents = Events.In("pending");

    /// <summary>The service's remote configuration, kept as it came, as large as a reply may be.</summary>
    public static readonly DataFile ServiceConfig = DataFile.File("config", 256 * KiB, GameService);

    /// <summary>The heartbeat's interval and a mark: a few dozen bytes.</summary>
    public static readonly DataFile ServiceParam = DataFile.File("param", 4 * KiB, GameService);

    /// <summary>A session's id and two moments, rewritten every few seconds while the game runs: under a hundred bytes.</summary>
    public static readonly DataFile Session = DataFile.File("session", 4 * KiB, GameService);

    /// <summary>The patch files, as large as a download may be, and their index.</summary>
    public static readonly DataFile Patches = DataFile.FolderOf("Update", 128 * MiB);

    /// <summary>Written from the largest announcement that the game takes, which comes to about two thirds of this.</summary>
    public static readonly DataFile PatchIndex = Patches.In(".patchIndex", 512 * KiB);

    /// <summary>The patch that chooses the language: the name of one, a few bytes.</summary>
    public static readonly DataFile LanguageChoice = Patches.In("language", 64);

    /// <summary>Copies of downloads, such as adverts' pictures.</summary>
    public static readonly DataFile Downloads = DataFile.FolderOf("ADImages", 1 * MiB);

    /// <summary>Secrets enciphered for the signed-in user, where the system keeps none itself.</summary>
    public static readonly DataFile Credentials = DataFile.FolderOf("credentials", 64 * KiB);

    /// <summary>The save, and the copy of it one write older.</summary>
    public static readonly DataFile Save = DataFile.File("preferences.json", PreferenceFormat.LimitBytes);

    public static readonly DataFile OlderSave = DataFile.File("preferences.older.json", PreferenceFormat.LimitBytes);

    /// <summary>The save as it stood when the game last started.</summary>
    public static readonly DataFile StartSave = DataFile.File("preferences.start.json", PreferenceFormat.LimitBytes);

    /// <summary>Held by the running game, and empty.</summary>
    public static readonly DataFile Lock = DataFile.File("running.lock", 0);

    /// <summary>Every fixed entry that the gate serves, for checks that cover them all.</summary>
    public static IReadOnlyList<DataFile> Gated { get; } =
    [
        Settings, Log, OlderLog, GameService, Events, PendingEvents, ServiceConfig, ServiceParam, Session, Patches, PatchIndex,
        LanguageChoice, Downloads, Credentials,
    ];

    /// <summary>Every fixed entry of the data folder: those that the gate serves, the save with its copies, and the lock.</summary>
    public static IReadOnlyList<DataFile> Everything { get; } = [.. Gated, Save, OlderSave, StartSave, Lock];

    /// <summary>
    /// The entry that a name under the data folder stands for ('/' between its parts): a fixed one, or a file of one of the
    /// folders; null for a name that is none of the game's.
    /// </summary>
    public static DataFile? Named(string name)
    {
        foreach (var entry in Everything)
        {
            if (entry.Name == name)
                return entry;
        }

        var at = name.LastIndexOf('/');
        if (at <= 0)
            return null;
        foreach (var folder in Gated)
        {
            if (folder.IsFolder && name.AsSpan(0, at).SequenceEqual(folder.Name) && DataFile.IsFileName(name[(at + 1)..]))
                return folder.In(name[(at + 1)..]);
        }

        return null;
    }
}
