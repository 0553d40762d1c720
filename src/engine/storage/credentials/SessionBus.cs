namespace Scrapfall.Engine;

/// <summary>
/// Whether the desktop's session bus can be found without starting one. Asked for the bus where none is known, the system's
/// library launches a bus of its own for the display, which outlives the game, and a keyring on it that no one unlocks.
/// </summary>
static class SessionBus
{
    public static bool IsKnown(Func<string, string?> environment) =>
        !string.IsNullOrEmpty(environment("DBUS_SESSION_BUS_ADDRESS"))
        || (environment("XDG_RUNTIME_DIR") is { Length: > 0 } runtime && File.Exists(Path.Combine(runtime, "bus")));
}
