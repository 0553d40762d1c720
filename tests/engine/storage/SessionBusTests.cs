/*
 * Checks how SessionBus turns a bus address into a socket, and how it tells a bus that keeps
 * silent from one that answers, refuses or is missing. The address cases hand it a variable and
 * open no connection. The silence cases run IsSilent against a FakeBus, which listens on a socket
 * in a temporary folder and serves one connection on a background thread, going as far as its
 * Answer says. The last test asks the bus of the desktop it runs on.
 */
using System.Net.Sockets;
using System.Text;
using System.Threading;

namespace Scrapfall.Tests;

public sealed class SessionBusTests : IDisposable
{
    readonly string _folder = Path.Combine(Path.GetTempPath(), "scrapfall-bus-" + Guid.NewGuid().ToString("N"));

    public SessionBusTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("unix:path=/run/user/1000/bus", "/run/user/1000/bus")]
    [InlineData("unix:abstract=/tmp/dbus-Q2,guid=9f1e", "@/tmp/dbus-Q2")]
    [InlineData("unix:guid=9f1e,path=/tmp/a%20b;unix:path=/tmp/other", "/tmp/a b")]
    [InlineData("tcp:host=localhost,port=4000;unix:path=/tmp/other", null)]
    [InlineData("unix:tmpdir=/tmp", null)]
    [InlineData("disabled:", null)]
    public void The_bus_that_a_library_tries_first_is_the_one_greeted(string address, string? socket)
    {
        var environment = new Dictionary<string, string?> { ["DBUS_SESSION_BUS_ADDRESS"] = address };

        // ToString writes an abstract socket with a leading "@". Only the first entry of the list
        // counts: "tcp:...;unix:path=/tmp/other" gives null, although a usable path follows.
        Assert.Equal(socket, (SessionBus.SocketOf(environment.GetValueOrDefault) as UnixDomainSocketEndPoint)?.ToString());
    }

    [LinuxTheory]
    [InlineData(Answer.Nothing, true)]
    [InlineData(Answer.SignInOnly, true)]
    [InlineData(Answer.Everything, false)]
    [InlineData(Answer.Refusal, false)]
    [InlineData(Answer.HangsUp, false)]
    public void A_bus_is_silent_only_where_it_leaves_the_opening_of_a_connection_unanswered(Answer answer, bool silent)
    {
        var path = Path.Combine(_folder, "bus");
        using var bus = new FakeBus(path, answer);

        // Silence takes the whole patience, so it is short there; an answer must come in time on a loaded machine.
        var patience = TimeSpan.FromSeconds(silent ? 0.3 : 30);
        Assert.Equal(silent, SessionBus.IsSilent(new UnixDomainSocketEndPoint(path), patience));
        // Serve stores Heard before it sends anything back, so it is filled once an answer has
        // arrived. The 15 characters are the zero byte and the 14 of "AUTH EXTERNAL ".
        if (answer == Answer.Everything)
            Assert.Equal("\0AUTH EXTERNAL ", bus.Heard[..15]);
    }

    [LinuxFact]
    public void A_bus_that_is_not_there_is_not_silent_the_libraries_give_up_on_it_at_once() =>
        Assert.False(SessionBus.IsSilent(new UnixDomainSocketEndPoint(Path.Combine(_folder, "none")), TimeSpan.FromSeconds(30)));

    [SecretServiceFact]
    public void The_desktops_bus_answers()
    {
        var socket = SessionBus.SocketOf(Environment.GetEnvironmentVariable);
        Assert.NotNull(socket);
        Assert.False(SessionBus.IsSilent(socket, TimeSpan.FromSeconds(30)));
    }

    public enum Answer
    {
        Nothing,
        /// <summary>
        /// Accepts the sign-in but ignores what follows, which still counts as silence.
        /// </summary>
        SignInOnly,
        Everything,
        Refusal,
        HangsUp,
    }

    /// <summary>A bus on a socket of its own that answers a connection as far as it is told, and then keeps silent.</summary>
    sealed class FakeBus : IDisposable
    {
        readonly Socket _listener = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        readonly Thread _thread;
        readonly Answer _answer;
        /// <summary>
        /// Kept in a field so that the connection stays open after Serve returns; closing it there
        /// would look like hanging up instead of silence.
        /// </summary>
        Socket? _connection;

        public FakeBus(string path, Answer answer)
        {
            _answer = answer;
            _listener.Bind(new UnixDomainSocketEndPoint(path));
            // Listening begins before the constructor returns, so a caller can connect at once,
            // even if the thread has not reached Accept yet.
            _listener.Listen();
            _thread = new Thread(Serve) { IsBackground = true };
            _thread.Start();
        }

        /// <summary>What the caller sent first.</summary>
        public string Heard { get; private set; } = "";

        public void Dispose()
        {
            // Closing the sockets ends an Accept or Receive that still blocks the thread; Serve
            // catches the exception this raises.
            _listener.Dispose();
            _connection?.Dispose();
        }

        void Serve()
        {
            try
            {
                _connection = _listener.Accept();
                if (_answer == Answer.Nothing)
                    return;

                var buffer = new byte[512];
                Heard = Encoding.ASCII.GetString(buffer, 0, _connection.Receive(buffer));
                switch (_answer)
                {
                    case Answer.HangsUp:
                        _connection.Shutdown(SocketShutdown.Both);
                        return;
                    case Answer.Refusal:
                        _connection.Send("REJECTED EXTERNAL\r\n"u8.ToArray());
                        return;
                }

                _connection.Send("OK 0123456789abcdef0123456789abcdef\r\n"u8.ToArray());
                if (_answer == Answer.Everything)
                {
                    _connection.Receive(buffer);
                    // Four bytes are less than a whole D-Bus header, so the start of a message is
                    // already enough to count as an answer.
                    _connection.Send([(byte)'l', 2, 1, 1]);
                }
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                // The test is over.
            }
        }
    }
}
