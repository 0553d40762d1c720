namespace LumPlugin.Http;

/// <summary>A running web request, with whom to tell about it and how long to wait for it.</summary>
public sealed class HttpRequest(WebRequest request, OnHttpResponse? done, OnProgress? progress, float timeOut)
{
    public readonly WebRequest www = request;
    public readonly OnHttpResponse? onDone = done;
    public readonly OnProgress? onProgress = progress;

    readonly long _addFrame = Time.Frame;

    /// <summary>When it was queued, in real seconds.</summary>
    public double AddTime { get; } = Time.RealNow;

    /// <summary>In real seconds; 0 or less waits for ever.</summary>
    public float TimeOut { get; } = timeOut;

    /// <summary>A failure waits for a later frame, so that a caller who tries again at once cannot hold the game up.</summary>
    internal bool IsDone => www.IsDone && (www.Error is null || Time.Frame > _addFrame);

    internal bool IsOverdue => TimeOut > 0 && Time.RealNow - AddTime >= TimeOut;

    public void CallOnProgress() => Log.Guard(this, static self => self.onProgress?.Invoke(self.www.Progress));

    public void CallOnDone(string? error) => Log.Guard(() => onDone?.Invoke(error, www));
}
