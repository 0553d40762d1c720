/*
 * Starts web requests and polls them from one kept component. Each static call ends in Watch,
 * which wraps the request with its callbacks and time limit and adds it to the shared list.
 * OnFrame then walks that list, drops what has ended or run out of time, and calls back.
 */
namespace LumPlugin.Http;

/// <summary>Watches running web requests and reports their progress and their end, once each, on the main thread.</summary>
public sealed class HttpManager : Component
{
    public const string TIMEOUT_ERROR = "TimeOut";
    public const float DEFAUT_TIMEOUT = 20;
    /// <summary>
    /// Works because a request is overdue only when its limit is above 0.
    /// </summary>
    public const float NoTimeOut = -1;

    static readonly PerRun<HttpManager?> _ins = new();

    readonly List<HttpRequest> _reqests = [];

    public static HttpManager ins => _ins.Value ?? Scene.AddKept<HttpManager>("HttpManager(Auto)");

    public static void Get(string url, OnHttpResponse? onResponse, OnProgress? onProgress, float timeOut) =>
        Watch(WebRequest.Get(url), onResponse, onProgress, timeOut);

    /// <summary>A reply over <paramref name="largestReplyBytes"/> ends in the error <see cref="WebRequest.TooLargeError"/>.</summary>
    public static void Post(
        string url,
        WebForm form,
        OnHttpResponse? onResponse,
        OnProgress? onProgress,
        float timeOut,
        long largestReplyBytes = WebRequest.LargestReplyBytes) =>
        Watch(WebRequest.Post(url, form, largestReplyBytes: largestReplyBytes), onResponse, onProgress, timeOut);

    public static void SimpleGet(string url, OnHttpResponse? onResponse, OnProgress? onProgress = null) =>
        Get(url, onResponse, onProgress, DEFAUT_TIMEOUT);

    public static void SimplePost(
        string url,
        WebForm form,
        OnHttpResponse? onResponse,
        OnProgress? onProgress = null,
        long largestReplyBytes = WebRequest.LargestReplyBytes) =>
        Post(url, form, onResponse, onProgress, DEFAUT_TIMEOUT, largestReplyBytes);

    internal static void Watch(WebRequest www, OnHttpResponse? onResponse, OnProgress? onProgress, float timeOut) =>
        ins._reqests.Add(new HttpRequest(www, onResponse, onProgress, timeOut));

    protected override void OnWake() => _ins.Value = this;

    protected override void OnFrame()
    {
        for (var i = 0; i < _reqests.Count; i++)
        {
            var request = _reqests[i];
            // Read once, so the branch and the error below agree even if the request ends in
            // between. A finished request counts as done even when it is also overdue.
            var done = request.IsDone;
            if (done || request.IsOverdue)
            {
                // Removed before its callback runs, and i steps back because the next request
                // moves into this slot: after removing index 0, the old index 1 is looked at as 0.
                _reqests.RemoveAt(i--);
                request.CallOnDone(done ? request.www.Error : TIMEOUT_ERROR);
            }

            // Also runs for a request just removed, so its last progress follows its end.
            request.CallOnProgress();
        }
    }

    protected override void OnDestroy()
    {
        // Aborted requests get no end callback, since nothing polls the list any more.
        _reqests.ForEach(request => request.www.Abort());
        if (_ins.Value == this)
            _ins.Value = null;
    }
}
