using System.Net;
using System.Net.Sockets;
using System.Threading;

namespace Scrapfall.Engine;

/// <summary>
/// The desktop's session bus. It is found without starting one: asked for the bus where none is known, the system's
/// library launches a bus of its own for the display, which outlives the game, and a keyring on it that no one unlocks. A
/// bus that takes connections and never answers holds up every library that calls it, the window's among them.
/// </summary>
public static class SessionBus
{
    const string AddressVariable = "DBUS_SESSION_BUS_ADDRESS";

    /// <summary>An address of a kind that no library connects to, so that each gives up on the bus at once.</summary>
    const string NoBus = "disabled:";

    /// <summary>A bus answers in milliseconds; this is for a machine under load.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    /// <summary>Set once the bus is hidden from this process, to what the desktop had set in its place.</summary>
    static volatile DesktopAddress? _hidden;

    public static bool IsKnown(Func<string, string?> environment) =>
        environment(AddressVariable) is { Length: > 0 } address
            ? address != NoBus
            : environment("XDG_RUNTIME_DIR") is { Length: > 0 } runtime && File.Exists(Path.Combine(runtime, "bus"));

    /// <summary>
    /// Greets the bus, and where it does not answer in time hides it from every library in the process. Call this before
    /// any other thread reads the environment.
    /// </summary>
    /// <returns>What to log where the bus was hidden, once the log may be written; else null.</returns>
    public static string? HideIfSilent()
    {
        if (!OperatingSystem.IsLinux() || SocketOf(Environment.GetEnvironmentVariable) is not { } socket || !IsSilent(socket, Patience))
            return null;

        _hidden = new DesktopAddress(Environment.GetEnvironmentVariable(AddressVariable));
        Environment.SetEnvironmentVariable(AddressVariable, NoBus);
        LibC.SetEnvironment(AddressVariable, NoBus, overwrite: 1);
        return $"The session bus has not answered in {Patience.TotalSeconds:G3} s, so the game goes on without it, and "
            + "without the system's credential store.";
    }

    /// <summary>
    /// Gives a program that the game starts the bus as the desktop gave it to the game, or none where it gave none: the bus
    /// is hidden from this process's own libraries only, and a browser, and all that it opens in turn, need the desktop's.
    /// </summary>
    public static void ShowTo(IDictionary<string, string?> environment)
    {
        if (_hidden is not { } desktop)
            return;
        if (desktop.Value is null)
            environment.Remove(AddressVariable);
        else
            environment[AddressVariable] = desktop.Value;
    }

    /// <summary>
    /// The local socket of the bus that a library would try first, or null where that is no local socket: a bus of another
    /// kind is left to the libraries.
    /// </summary>
    internal static EndPoint? SocketOf(Func<string, string?> environment)
    {
        if (environment(AddressVariable) is not { Length: > 0 } addresses)
        {
            return environment("XDG_RUNTIME_DIR") is { Length: > 0 } runtime && File.Exists(Path.Combine(runtime, "bus"))
                ? new UnixDomainSocketEndPoint(Path.Combine(runtime, "bus"))
                : null;
        }

        var first = addresses.Split(';')[0];
        if (!first.StartsWith("unix:", StringComparison.Ordinal))
            return null;
        foreach (var pair in first["unix:".Length..].Split(','))
        {
            var value = Uri.UnescapeDataString(pair[(pair.IndexOf('=') + 1)..]);
            if (pair.StartsWith("path=", StringComparison.Ordinal))
                return new UnixDomainSocketEndPoint(value);
            if (pair.StartsWith("abstract=", StringComparison.Ordinal))
                return new UnixDomainSocketEndPoint("\0" + value);
        }

        return null;
    }

    /// <summary>
    /// Whether the bus leaves the opening of a connection unanswered for <paramref name="patience"/>: the sign-in, or the
    /// greeting that follows it. A bus that refuses or fails answers, as the libraries then give up at once.
    /// </summary>
    internal static bool IsSilent(EndPoint bus, TimeSpan patience)
    {
        using var deadline = new CancellationTokenSource(patience);
        try
        {
            BusGreeting.Greet(bus, deadline.Token).GetAwaiter().GetResult();
            return false;
        }
        catch (OperationCanceledException)
        {
            return true;
        }
        catch (Exception error) when (error is SocketException or IOException)
        {
            return false;
        }
    }
}
