namespace LumPlugin.Http;

/// <summary>The end of a queued request. The error is null on success.</summary>
public delegate void OnHttpResponse(string? error, WebRequest www);
