namespace LumPlugin.LumGameCenter;

public sealed partial class LumGameCenter
{
    /// <summary>The most records in one upload.</summary>
    public const int LOG_BATCH_LIMIT = 50;

    /// <summary>The seconds that must have passed between the starts of two uploads.</summary>
    public const int LOG_SEND_INTERVAL = 5;

    /// <summary>
    /// The reply to an upload carries the remote configuration, which is parsed while the game waits, stored, and parsed
    /// again at every start, under the same limit. Real ones are a few kilobytes of switches and addresses.
    /// </summary>
    public static int RemoteConfigBytes => DataFiles.ServiceConfig.LimitBytes;

    /// <summary>Starts uploading the oldest records, and tells whether it did.</summary>
    static bool SendLogs()
    {
        var events = Run.Value.Events;
        if (events.NextBatch() is not { } batch)
            return false;

        var payload = new JObject { ["logs"] = batch.Records, ["time"] = Now };
        if (batch.Records.Any(EventLogRecord.IsOpen))
        {
            if (AppConfig is not { AppID.Length: > 0 } app)
            {
                Log.ErrorOnce("[LumGameCenter] Report failed: AppID is null");
                return false;
            }

            payload["appId"] = app.AppID;
            payload["pkgType"] = app.PkgType;
            payload["pkgVersion"] = app.PkgVersion;
            payload["udid"] = app.UDID;
            payload["info"] = app.DeviceInfo;
        }

        Post("Report.Upload", payload, RemoteConfigBytes, (transportError, reply) => FinishUpload(batch, transportError, reply));
        events.BeginUpload();
        return true;
    }

    static void FinishUpload(EventBatch batch, string? transportError, ServiceEnvelope? reply)
    {
        if (reply is not { IsMalformed: false })
        {
            // A refused reply has been logged already.
            if (transportError != WebRequest.TooLargeError)
                Log.Error("[LumGameCenter] Report failed: " + (transportError ?? reply?.Error));
            Run.Value.Events.EndUpload(delivered: null);
            return;
        }

        // The service would refuse the same batch for ever, so a refusal counts as delivery.
        if (reply.Error is not null)
            Log.Error("[LumGameCenter] Report error: " + reply.Error);
        Run.Value.Events.EndUpload(batch);
        if (reply.Result is JObject result)
            TakeInstructions(result);
    }

    static void TakeInstructions(JObject result)
    {
        var interval = Run.Value.hbInterval;
        try
        {
            interval = result["hbTime"].OptCheckedInt();
        }
        catch (JsonException refused)
        {
            Log.Error("[LumGameCenter] The heartbeat interval is refused: " + refused.Message);
        }

        if (interval != Run.Value.hbInterval)
        {
            Run.Value.hbInterval = interval;
            SaveParam();
        }

        if (result["config"] is JObject config)
        {
            Run.Value.Config = config;
            new ServiceFile(DataFiles.ServiceConfig).Write(config.ToString());
        }

        AnnounceConfig();
    }
}
