using System.IO.Compression;
using System.Text;

namespace LumPlugin.LumGameCenter;

public sealed partial class LumGameCenter
{
    /// <summary>Longer than any live service takes. A dead connection would otherwise hold every upload up until the next run.</summary>
    const float GiveUpSeconds = 300;

    /// <summary>
    /// Every reply is parsed on the main thread, while the game waits. Those that answer a question are a few hundred bytes;
    /// the larger ones (the remote configuration, the catalogue) have limits of their own.
    /// </summary>
    public const int ReplyBytes = 64 * 1024;

    static readonly (string, string)[] Headers = [("Content-Type", "application/json"), ("Content-Encoding", "deflate")];

    public static string BASE_URL => ServiceSettings.Current.GameServiceUrl;

    public static string CheckUpdateURL => BASE_URL + "/api/update/check";

    public static string FeedBackURL => AppConfig is { } app
        ? $"{BASE_URL}/feedback?appId={WebAddress.Escape(app.AppID)}&udid={WebAddress.Escape(app.UDID)}&{UidQuery}"
        : $"{BASE_URL}/feedback?{UidQuery}";

    static string UidQuery => "uid=" + WebAddress.Escape(CurUid);

    /// <summary>
    /// Posts an operation such as "Order.GetList". The completion runs once, later, on the main thread. A reply over
    /// <paramref name="largestReplyBytes"/> is refused unread with one log line, and completes with the transport error
    /// <see cref="WebRequest.TooLargeError"/>.
    /// </summary>
    public static void RequestAPI(string operation, JObject? payload, OnServiceReply? completion, int largestReplyBytes = ReplyBytes) =>
        Post(
            operation,
            payload,
            largestReplyBytes,
            (transportError, reply) => completion?.Invoke(transportError, reply?.Error, reply?.Result));

    /// <summary>Asks whether feedback has been answered. The service always hears <see cref="CurUid"/>.</summary>
    public static void CheckFeedbackRedPoint(string? uid, Action<bool> callback) => RequestAPI(
        "Feedback.RedPoint",
        new JObject { ["appId"] = AppConfig?.AppID, ["udid"] = AppConfig?.UDID, ["uid"] = CurUid },
        (_, _, result) => callback(result?.OptBool() ?? false));

    /// <summary>The fields with which every order operation begins.</summary>
    public static JObject OrderPayload() =>
        new() { ["appId"] = AppConfig?.AppID, ["pkgType"] = AppConfig?.PkgType, ["udid"] = AppConfig?.UDID, ["uid"] = CurUid };

    /// <summary>Completes with a transport error or else a reply.</summary>
    static void Post(string operation, JObject? payload, int largestReplyBytes, Action<string?, ServiceEnvelope?> completion)
    {
        var url = $"{BASE_URL}/api/{operation.ToLowerInvariant().Replace('.', '/')}";
        var body = Deflate(ServiceEnvelope.Wrap(payload).ToString());
        var request = WebRequest.Post(url, body, Headers, largestReplyBytes: largestReplyBytes);
        HttpManager.Watch(request, Complete, null, GiveUpSeconds);

        void Complete(string? error, WebRequest www)
        {
            www.Abort();
            if (error == WebRequest.TooLargeError)
                Log.Error($"[LumGameCenter] The reply to {operation} is over {largestReplyBytes / 1024} KiB, so it is refused");
            completion(error, error is null ? ServiceEnvelope.Open(www.Text) : null);
        }
    }

    static byte[] Deflate(string text)
    {
        var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionLevel.Optimal))
            deflate.Write(Encoding.UTF8.GetBytes(text));
        return packed.ToArray();
    }
}
