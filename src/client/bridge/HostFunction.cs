namespace GameClient;

/// <summary>One operation of the host. It answers at once by its result, or later by the callback ids it was given.</summary>
public delegate object? HostFunction(params ReadOnlySpan<object?> args);
