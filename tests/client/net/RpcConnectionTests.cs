/*
 * Checks the client's WebSocket connection from both ends: pings, kills, losses, size limits,
 * closing and reconnecting. The test acts through Client, speaks and listens for the server
 * through Peer, and finds the client's callbacks in Heard. Time is moved by Game, so waits of
 * seconds or a month pass without real delay, while WaitUntil covers what depends on the server's
 * threads.
 */
using System.Text;

namespace Scrapfall.Tests;

public sealed class RpcConnectionTests : RpcTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pings_measure_the_round_trip_and_silence_ends_the_connection_even_after_a_month(bool enciphered)
    {
        // Thirty days are 2,592,000,000 milliseconds, more than an int holds, so a ping time kept
        // in 32 bits would fail here.
        Game.Clock.Advance(TimeSpan.FromDays(30));
        Client.AutoPing = true;
        Connect(enciphered);
        Expect("""{"T":"Ping","P":2592000000}""");

        Game.Clock.Advance(TimeSpan.FromMilliseconds(125));
        Say("""{"T":"Pong","P":2592000000}""");
        ExpectNothing();
        Assert.Equal(125, Client.Ping);

        // 125 + 875 makes one second since the first ping, when the next is due.
        Game.Clock.Advance(TimeSpan.FromMilliseconds(875));
        Expect("""{"T":"Ping","P":2592001000}""");
        // The last word from the server came 0.875 seconds before the second ping, so 29 seconds
        // leave the silence just under 30 and another 0.2 take it past.
        Game.RunFor(29);
        Assert.True(Client.IsConnected);
        Game.RunFor(0.2);

        Assert.Equal(["closed"], Heard);
        Assert.Equal(["[WS] Nothing came from the server for too long, so the connection is closed."], Game.Errors);
        Game.WaitUntil(() => Peer.HasEnded);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_closes_the_connection_and_the_client_returns_a_second_later(bool enciphered)
    {
        Client.AutoReconnect = true;
        // The wait before reconnecting must run even while game time stands still.
        Time.Scale = 0;
        Connect(enciphered);

        Say("""{"T":"Kill","R":"maintenance"}""");
        Game.WaitUntil(() => Heard.Contains("closed") && Peer.HasEnded);
        Game.RunFor(1.1);
        AwaitConnection(2);

        ExpectNothing();
        Assert.Equal(["killed: maintenance", "closed", "connected"], Heard);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_lost_connection_fails_what_was_sent_and_keeps_what_was_queued(bool enciphered, bool abruptly)
    {
        Client.AutoReconnect = true;
        Connect(enciphered);
        Client.Req("A.Sent", null, Hear);
        Client.Push("A.Queued", null);
        Client.Req("A.AlsoQueued", null, Hear);
        // Only the first request has gone out and awaits its answer; the other two are still
        // queued. After the reconnection they go out in order with the IDs they were given, 2 and
        // 3.
        Expect("""{"T":"Req","ID":1,"A":"A.Sent"}""");

        if (abruptly)
            Peer.Cut();
        else
            Peer.Close();
        Game.WaitUntil(() => Heard.Contains("closed"));
        Game.RunFor(1.1);
        AwaitConnection(2);

        Expect("""{"T":"Push","ID":2,"A":"A.Queued"}""");
        Expect("""{"T":"Req","ID":3,"A":"A.AlsoQueued"}""");
        Assert.Equal(["A.Sent: 与服务器的连接已断开", "closed", "connected"], Heard);
    }

    [Fact]
    public async Task A_message_without_end_is_cut_off_and_ends_the_connection()
    {
        Connect();
        Client.Req("A.Waiting", null, Hear);
        Expect("""{"T":"Req","ID":1,"A":"A.Waiting"}""");

        // What the server counts as sent includes what the loopback's buffers took, so it only shows that the client took
        // no less than the limit; whole messages pin the limit itself.
        var sending = Peer.SendWithoutEnd(8 * WebRequest.LargestReplyBytes);
        // Waiting for the sending to stop as well makes its byte count final.
        Game.WaitUntil(() => Heard.Contains("closed") && sending.IsCompleted, limitSeconds: 60);

        Assert.Equal(["A.Waiting: 与服务器的连接已断开", "closed"], Heard);
        Assert.Equal(["[WS] Message too large: the connection is closed"], Game.Errors);
        Assert.True(await sending >= WebRequest.LargestReplyBytes, $"Only {await sending} bytes went.");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public async Task A_message_as_large_as_the_largest_web_reply_is_taken_whole_and_one_byte_more_is_refused(int bytesOver)
    {
        Connect();

        // Spaces in the object, which the reader skips, make the ping as large as wanted; the pong shows that it came whole.
        var message = new byte[WebRequest.LargestReplyBytes + bytesOver];
        message.AsSpan().Fill((byte)' ');
        var ping = Encoding.ASCII.GetBytes("""{"T":"Ping","P":12345""");
        ping.CopyTo(message, 0);
        message[^1] = (byte)'}';
        var sending = Peer.SendInPieces(message);

        // Either outcome ends the wait, so a wrong one fails at the asserts below rather than by
        // running out of time.
        Game.WaitUntil(() => !Peer.Inbox.IsEmpty || (Heard.Contains("closed") && sending.IsCompleted), limitSeconds: 60);
        if (bytesOver == 0)
        {
            Assert.Empty(Heard);
            Assert.Empty(Game.Errors);
            Expect("""{"T":"Pong","P":12345}""");
            Assert.Equal((message.Length, true), (await sending, Client.IsConnected));
        }
        else
        {
            Assert.Empty(Peer.Inbox);
            Assert.Equal(["closed"], Heard);
            Assert.Equal(["[WS] Message too large: the connection is closed"], Game.Errors);
        }
    }

    [Fact]
    public void A_request_made_offline_fails_at_once_and_starts_a_connection()
    {
        RPCResp? answer = null;

        Client.Req("A.B", null, resp => answer = resp);

        // No frame has run yet, so the callback came from within Req itself. The failed request is
        // not kept: the new connection carries nothing.
        Assert.Equal((WsClient.ERR_OFFLINE, true), (answer?.Error, answer?.IsNetErr));
        AwaitConnection(1);
        ExpectNothing();
    }

    [Fact]
    public void Closing_delivers_the_last_push_and_leaves_an_immediate_new_connection_alone()
    {
        Connect();
        var first = Peer;

        // These calls share one frame: the push must still leave on the old connection, and the
        // pending close must not touch the new one.
        Client.PushNow("A.Bye", null);
        Client.Close();
        Client.Connect();
        AwaitConnection(2);
        Game.WaitUntil(() => first.HasEnded);

        ExpectNothing();
        Assert.Contains("A.Bye", Assert.Single(first.Inbox));
        Assert.Equal(["closed", "connected"], Heard);
    }

    [Fact]
    public void After_thirty_failed_attempts_the_client_tries_every_thirty_seconds()
    {
        // A handler on the path takes precedence over accepting the WebSocket, so each handshake
        // fails.
        Server.On("/rpc", Reply.Status(500));
        Client.AutoReconnect = true;
        Client.Connect();
        for (var attempt = 1; attempt <= 30; attempt++)
        {
            Game.WaitUntil(() => Heard.Count == attempt);
            Game.Clock.Advance(TimeSpan.FromSeconds(1));
        }

        // The loop's last step already spent one second after the thirtieth failure, so this
        // reaches 29.9 and the later 0.2 passes 30. Close, called between attempts, neither adds a
        // "closed" nor stops the retries.
        Game.RunFor(28.9);
        Client.Close();
        Game.RunFrame();
        Assert.Equal(30, Heard.Count);

        Game.RunFor(0.2);
        Game.WaitUntil(() => Heard.Count == 31);
    }

    /// <summary>
    /// The cases are no address, another scheme and a malformed one. A null prints as nothing
    /// between the quotes, and the error comes without a frame being run.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("wss://game.test")]
    [InlineData("ws://not well formed")]
    public void A_bad_address_disables_the_client(string? url)
    {
        Client.URL = url;

        Client.Connect();

        Assert.False(Client.Enabled);
        Assert.Equal([$"[WS] \"{url}\" is not a WebSocket address, so there is no connection."], Game.Errors);
    }
}
