using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;

namespace Scrapfall.Engine;

/// <summary>The opening of a connection to a session bus: signing in, and the call that every connection begins with.</summary>
static class BusGreeting
{
    public static async Task Greet(EndPoint bus, CancellationToken deadline)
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
