namespace LumPlugin.LumGameCenter;

/// <summary>Finds and names the event files. Each holds an array of records, and is named by the Unix second it began in.</summary>
static class EventLogFile
{
    const long KeptSeconds = 14 * 24 * 60 * 60;

    static long Now => Time.UtcNow.ToUnixTimeSeconds();

    public static ServiceFile Numbered(long id) => new($"{LumGameCenter.PATH_LUMGAME_EVENT}/{NumberText.Of(id)}");

    public static ServiceFile GetNextLogFileName()
    {
        var id = Now;
        while (Numbered(id).Exists)
            id++;
        return Numbered(id);
    }

    /// <summary>The numbers of the files on disk, oldest first.</summary>
    public static List<long> GetLogFileIdList()
    {
        var folder = new DirectoryInfo(new ServiceFile(LumGameCenter.PATH_LUMGAME_EVENT).FullPath);
        return folder.Exists ? [.. folder.EnumerateFiles().Select(file => IdOf(file.Name)).OfType<long>().Order()] : [];
    }

    /// <summary>Gives up on records that could not be uploaded for a fortnight.</summary>
    public static void PruneBefore(ServiceFile current)
    {
        foreach (var id in GetLogFileIdList().TakeWhile(id => Numbered(id) != current && Now - id >= KeptSeconds))
            Numbered(id).Delete();
    }

    // A stray "007" would be looked for as "7", and hold up every upload.
    static long? IdOf(string name) => NumberText.ToLong(name) is { } id && NumberText.Of(id) == name ? id : null;
}
