namespace LumPlugin.LumGameCenter;

/// <summary>
/// The records that the service has yet to receive, on disk. While an upload is in flight the event files stand still and
/// new records wait in a file of their own, so that removing what was sent can remove nothing else.
/// </summary>
sealed class EventLog
{
    const int BatchLimit = LumGameCenter.LOG_BATCH_LIMIT;

    static readonly ServiceFile PendingFile = new(DataFiles.PendingEvents);

    ServiceFile curLogFile = EventLogFile.GetNextLogFileName();
    JArray logList = [];
    JArray pendingList = [];
    bool isSendingLog;

    /// <summary>Carries on where the last run stopped.</summary>
    public void Load()
    {
        StartNewFile();
        if (EventLogFile.GetLogFileIdList() is [.., var newest])
        {
            var file = EventLogFile.Numbered(newest);
            curLogFile = file;
            logList = file.ReadArray();
            CheckLogFull();
        }

        pendingList = PendingFile.ReadArray();
        MergePendingLog();
    }

    public void AddLog(JObject record)
    {
        if (isSendingLog)
        {
            pendingList.Add(record);
            PendingFile.Write(pendingList.ToString());
            return;
        }

        CheckLogFull();
        logList.Add(record);
        curLogFile.Write(logList.ToString());
    }

    /// <summary>The oldest records; null when there are none or an upload is in flight.</summary>
    public EventBatch? NextBatch()
    {
        if (isSendingLog || EventLogFile.GetLogFileIdList() is not [var oldest, ..])
            return null;

        var file = EventLogFile.Numbered(oldest);
        var records = file == curLogFile ? logList : file.ReadArray();
        return new EventBatch(file, new JArray(records.Take(BatchLimit)), new JArray(records.Skip(BatchLimit)));
    }

    public void BeginUpload() => isSendingLog = true;

    /// <summary>Removes the batch that the service has taken, if it took one.</summary>
    public void EndUpload(EventBatch? delivered)
    {
        isSendingLog = false;
        if (delivered is not null)
            Remove(delivered);
        MergePendingLog();
    }

    void Remove(EventBatch batch)
    {
        if (batch.Rest.Count > 0)
        {
            batch.File.Write(batch.Rest.ToString());
            if (batch.File == curLogFile)
                logList = batch.Rest;
        }
        else
        {
            batch.File.Delete();
            if (batch.File == curLogFile)
                StartNewFile();
        }
    }

    void MergePendingLog()
    {
        if (pendingList.Count == 0)
            return;

        CheckLogFull();
        logList.AddRange(pendingList);
        pendingList.Clear();
        // The changes reach the disk in this order: the log that now holds the held-back records goes before their own file.
        curLogFile.Write(logList.ToString());
        PendingFile.Delete();
        CheckLogFull();
    }

    void CheckLogFull()
    {
        if (logList.Count < BatchLimit)
            return;

        EventLogFile.PruneBefore(curLogFile);
        StartNewFile();
    }

    void StartNewFile()
    {
        curLogFile = EventLogFile.GetNextLogFileName();
        logList = [];
    }
}
