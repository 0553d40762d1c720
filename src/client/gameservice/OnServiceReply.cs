namespace LumPlugin.LumGameCenter;

/// <summary>The end of a game-service request. Exactly one argument is not null.</summary>
public delegate void OnServiceReply(string? transportError, string? serviceError, JToken? result);
