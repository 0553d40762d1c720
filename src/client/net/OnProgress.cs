namespace LumPlugin.Http;

/// <summary>How far a queued request has come, from 0 to 1.</summary>
public delegate void OnProgress(float progress);
