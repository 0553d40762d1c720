namespace LumPlugin.LumGameCenter;

/// <summary>Finds and names the event files: arrays of records, each named by the Unix second in which it began.</summary>
static class EventLogFile
{
    const long KeptSeconds = 14 * 24 * 60 * 60;

    public static ServiceFile Numbered(long id) => new(DataFiles.Events.In(NumberText.Of(id)));

    public static ServiceFile GetNextLogFileName()
    {
        var id = TimeUtil.Timestamp;
        while (Numbered(id).Exists)
            id++;
        return Numbered(id);
    }

    /// <summary>The numbers of the files on disk, oldest first.</summary>
    public static List<long> GetLogFileIdList()
    {
        return [.. DataGate.Current.List(DataFiles.Events).Select(file => IdOf(file.FileName)).OfType<long>().Order()];
    }

    /// <summary>Gives up on records that could not be uploaded for a fortnight.</summary>
    public static void PruneBefore(ServiceFile current)
    {
        var lastStale = TimeUtil.Timestamp - KeptSeconds;
        foreach (var id in GetLogFileIdList().TakeWhile(id => id <= lastStale && Numbered(id) != current))
            Numbered(id).Delete();
    }

    // A stray "007" would be looked for as "7", and hold up every upload.
    static long? IdOf(string name) => NumberText.ToLong(name) is { } id && NumberText.Of(id) == name ? id : null;
}
