namespace LumPlugin.LumGameCenter;

/// <summary>The end of a game-service request. Exactly one argument is not null; a missing result is a <see cref="JNone"/>.</summary>
public delegate void OnServiceReply(string? transportError, string? serviceError, JToken? result);
