/*
 * Checks how the client numbers, queues and routes its socket messages, and what becomes of
 * malformed frames, throwing callbacks and late answers. The test plays the server: Connect opens
 * the socket, Say sends a frame, and Expect takes the client's next one, so the order of the
 * Expect calls is the order on the wire. Answers and handlers write to the shared list Heard,
 * which Connect empties, while faults are read from Game.Errors.
 */
namespace Scrapfall.Tests;

public sealed class RpcMessageTests : RpcTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Queued_requests_go_one_at_a_time_while_urgent_ones_go_at_once(bool enciphered)
    {
        Connect(enciphered);
        Client.Req("Shop.Buy", new JObject { ["item"] = "齿轮" }, Hear);
        // IDs are given in the order of the calls, not of sending: this push takes 2 and waits
        // behind request 1, while the urgent request made later goes out before it as 4.
        Client.Push("Chat.Say", null);
        Client.Req("Shop.List", null, Hear);
        Client.ReqNow("Clock.Read", null, Hear);
        Client.PushNow("Chat.Wave", null);

        Expect("""{"T":"Req","ID":1,"A":"Shop.Buy","P":{"item":"齿轮"}}""");
        Expect("""{"T":"Req","ID":4,"A":"Clock.Read"}""");
        Expect("""{"T":"Push","ID":5,"A":"Chat.Wave"}""");
        Say("""{"T":"Resp","ID":1,"E":"sold out"}""");
        // Request 1 is answered, yet urgent request 4 is still open, and that too holds the queue
        // back.
        ExpectNothing();
        Say("""{"T":"Resp","ID":4,"P":[9,30]}""");
        // A push awaits no answer, so request 3 follows it at once.
        Expect("""{"T":"Push","ID":2,"A":"Chat.Say"}""");
        Expect("""{"T":"Req","ID":3,"A":"Shop.List"}""");

        Assert.Equal(["Shop.Buy: sold out", "Clock.Read: [9,30]"], Heard);
        Assert.Empty(Game.Lines);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_servers_requests_and_pushes_reach_their_handlers(bool enciphered)
    {
        // Each of these characters takes three bytes in UTF-8, so the frame carries about 90,000
        // bytes of text.
        var longText = new string('车', 30_000);
        Client.Router.Register("Room", new Room(Heard));
        Connect(enciphered);

        Say($$$"""{"T":"Push","ID":7,"A":"Room.Echo","P":{"text":"{{{longText}}}"}}""");
        Say("""{"T":"Push","ID":8,"A":"Room.Unmarked"}""");
        Say("""{"T":"Req","ID":9,"A":"Room.Echo","P":{"text":"hello"}}""");
        Say("""{"T":"Req","ID":10,"A":"Room.Unmarked"}""");

        // The first frame back is the answer to request 9, which shows that neither push was
        // answered, though Echo calls RetSuccess for both kinds.
        Expect("""{"T":"Resp","ID":9,"P":"hello"}""");
        Expect("""{"T":"Resp","ID":10,"E":"RPC请求不支持"}""");
        Assert.Equal([longText, "hello"], Heard);
    }

    /// <summary>
    /// The ID 4294967297 is 2^32 + 1 and would become a plausible 1 if it were cut to an int.
    /// "AAAA" is valid Base64, but its three bytes are no whole cipher block.
    /// </summary>
    [Theory]
    [InlineData(false, "{\"T\":")]
    [InlineData(false, "[1]")]
    [InlineData(false, "")]
    [InlineData(false, "{}")]
    [InlineData(false, """{"T":"Req","A":"Room.Echo"}""")]
    [InlineData(false, """{"T":"Resp"}""")]
    [InlineData(true, """{"T":"Kill"}""")]
    [InlineData(true, "AAAA")]
    [InlineData(true, "AAAAAAAAAAAAAAAAAAAAAA==")]
    [InlineData(false, """{"T":"Req","ID":4294967297,"A":"Room.Echo"}""")]
    [InlineData(false, """{"T":"Resp","ID":4294967297}""")]
    [InlineData(false, """{"T":"Pong","P":1e30}""")]
    public void A_malformed_frame_is_logged_and_dropped(bool enciphered, string rawFrame)
    {
        Connect(enciphered);

        // Sent through Peer and not Say, which would encipher the frame and so hide the fault in
        // the enciphered cases.
        Peer.Send(rawFrame);
        ExpectNothing();

        Assert.StartsWith("[WS] A message from the server is malformed: ", Game.Errors[0]);
    }

    [Fact]
    public void Throwing_handlers_and_completions_stop_nothing()
    {
        // The handler throws the kind of exception that bad JSON raises, and the log must still
        // blame the handler, not the frame.
        Client.Router.Register("Room.Fail", _ => throw new JsonException("in the handler"));
        Connect();
        Client.Req("A.First", null, _ => throw new JsonException("in the completion"));
        Client.Push("A.Second", null);
        Expect("""{"T":"Req","ID":1,"A":"A.First"}""");

        // The server numbers its requests on its own: this 1 has nothing to do with the client's
        // request 1, which the next frame answers.
        Say("""{"T":"Req","ID":1,"A":"Room.Fail"}""");
        Say("""{"T":"Resp","ID":1}""");

        Expect("""{"T":"Push","ID":2,"A":"A.Second"}""");
        Assert.Equal(
            ["[WS] Handling the server's Room.Fail failed:", "[WS] The callback of A.First failed:"],
            Game.Errors.Select(line => line[..(line.IndexOf(':', StringComparison.Ordinal) + 1)]));
    }

    [Fact]
    public void An_unanswered_request_times_out_and_frees_the_queue()
    {
        Connect();
        Client.Req("A.Slow", null, Hear);
        Client.Req("A.Next", null, Hear);
        Expect("""{"T":"Req","ID":1,"A":"A.Slow"}""");

        // The two runs end at 29.9 and 30.1 seconds, so they enclose a limit of about 30.
        Game.RunFor(29.9);
        Assert.Empty(Heard);
        Game.RunFor(0.2);
        Expect("""{"T":"Req","ID":2,"A":"A.Next"}""");
        Say("""{"T":"Resp","ID":1,"P":"late"}""");
        ExpectNothing();

        Assert.Equal(["A.Slow: 请求超时"], Heard);
        Assert.Equal(["[WS] An answer came to request 1, for which nothing is waiting."], Game.Errors);
    }

    [Fact]
    public void The_router_takes_only_well_formed_actions_and_handlers()
    {
        var router = Client.Router;
        Assert.Throws<ArgumentException>(() => router.Register("A.B.C", _ => { }));
        Assert.Throws<ArgumentException>(() => router.Register("Bad", new Misfit()));

        router.Register("A.B", _ => { });
        router.Register("A.C", _ => { });
        router.Remove("A", "B");

        Assert.NotNull(router.Get("A.C"));
        // Removing A.B leaves its neighbour A.C in place, and neither a bare module name nor a
        // third part finds a handler.
        Assert.All(["A.B", "A", "A.C.D"], action => Assert.Null(router.Get(action)));
    }

    sealed class Room(List<string> heard)
    {
        public void Unmarked(RPCReq req) => heard.Add(req.Action);

        /// <summary>
        /// Found through its attribute although it is internal; Unmarked is public but has no
        /// attribute, so it is not callable.
        /// </summary>
        [RPCInvoke]
        internal void Echo(RPCReq req)
        {
            heard.Add(req.Param!["text"].AsString());
            req.RetSuccess(req.Param["text"]);
        }
    }

    sealed class Misfit
    {
        /// <summary>
        /// The attribute is there, but the int return type makes the method unfit, so registering
        /// the object must throw.
        /// </summary>
        [RPCInvoke]
        public int Count(RPCReq req) => req.ID;
    }
}
