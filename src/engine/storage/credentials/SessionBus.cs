using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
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

        Environment.SetEnvironmentVariable(AddressVariable, NoBus);
        LibC.SetEnvironment(AddressVariable, NoBus, overwrite: 1);
        return $"The session bus has not answered in {Patience.TotalSeconds:G3} s, so the game goes on without it, and "
            + "without the system's credential store.";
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
            Greet(bus, deadline.Token).GetAwaiter().GetResult();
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

    static async Task Greet(EndPoint bus, CancellationToken deadline)
    {
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        await socket.ConnectAsync(bus, deadline);

        // The user signs in as who the system says the process runs as, the number written in hexadecimal digits.
        var user = Convert.ToHexString(Encoding.ASCII.GetBytes(UserId().ToString(CultureInfo.InvariantCulture)));
        await socket.SendAsync(Encoding.ASCII.GetBytes($"\0AUTH EXTERNAL {user}\r\n"), deadline);
        var reply = new byte[512];
        var length = await socket.ReceiveAsync(reply, deadline);
        if (length == 0 || !Encoding.ASCII.GetString(reply, 0, length).StartsWith("OK ", StringComparison.Ordinal))
            return;

        byte[] greeting = [.. Encoding.ASCII.GetBytes("BEGIN\r\n"), .. Hello()];
        await socket.SendAsync(greeting, deadline);
        await socket.ReceiveAsync(reply, deadline);
    }

    static uint UserId() => OperatingSystem.IsLinux() ? LibC.GetUserId() : 0;

    /// <summary>The call that opens every connection to a bus, laid out in little-endian order with the serial number 1.</summary>
    static byte[] Hello()
    {
        const string Bus = "org.freedesktop.DBus";
        List<byte> message = [(byte)'l', 1, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0];
        AddField(message, 1, 'o', "/org/freedesktop/DBus");
        AddField(message, 6, 's', Bus);
        AddField(message, 2, 's', Bus);
        AddField(message, 3, 's', "Hello");

        // The header's fields are an array whose length, the header's last number, leaves out the padding after it.
        var fieldsLength = message.Count - 16;
        for (var i = 0; i < sizeof(uint); i++)
            message[12 + i] = (byte)(fieldsLength >> (8 * i));
        PadTo(message, 8);
        return [.. message];
    }

    static void AddField(List<byte> message, byte code, char type, string value)
    {
        PadTo(message, 8);
        message.AddRange([code, 1, (byte)type, 0]);
        var length = Encoding.ASCII.GetByteCount(value);
        for (var i = 0; i < sizeof(uint); i++)
            message.Add((byte)(length >> (8 * i)));
        message.AddRange(Encoding.ASCII.GetBytes(value));
        message.Add(0);
    }

    static void PadTo(List<byte> message, int alignment)
    {
        while (message.Count % alignment != 0)
            message.Add(0);
    }
}
