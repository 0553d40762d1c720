/*
 * Drives WebRequest against a loopback socket that the test answers by hand, and against files on
 * disk. A socket test starts a request, lets RawServer.Receive accept the connection and read what
 * was sent, and only then calls Send or Reply, because both use the peer that Receive stores. The
 * request runs on its own meanwhile, so tests wait through WaitUntilDone or by polling its
 * properties. File requests are checked straight after Get, with no wait.
 */
namespace Scrapfall.Tests;

public sealed class WebRequestTests : IDisposable
{
    /// <summary>
    /// Must be generous, since a request that outlasts it ends with TimedOutError, which
    /// AssertFailsByItself does not accept as a failure of the request's own.
    /// </summary>
    const double PatienceSeconds = 20;

    readonly RawServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_download_reports_its_progress_and_then_its_body()
    {
        var request = WebRequest.Get(_server.Url);
        Assert.StartsWith("GET /api ", _server.Receive());

        // Two of the eight promised bytes arrive, so progress must stop at 2 / 8 = 0.25 with the
        // request still open.
        _server.Send("HTTP/1.1 200 OK\r\nContent-Length: 8\r\n\r\nab");
        Background.WaitUntil(() => request.Progress == 0.25f);
        Assert.False(request.IsDone);

        // Two characters of three UTF-8 bytes each make up the missing six bytes.
        _server.Send("废料");
        request.WaitUntilDone(PatienceSeconds);
        Assert.Equal((null, "ab废料", 1), (request.Error, request.Text, request.Progress));
    }

    [Fact]
    public void A_form_is_posted_escaped_and_in_order()
    {
        // A null value still sends its key, as "none=", and a space becomes %20 rather than a plus
        // sign.
        WebRequest.Post(_server.Url, new WebForm { { "p", "a&b=+ é" }, { "none", null }, { "id", "7" } });

        // The default ending would stop at the blank line after the headers, possibly before the
        // body has arrived.
        var sent = _server.Receive("id=7");
        Assert.Contains("Content-Type: application/x-www-form-urlencoded\r\n", sent);
        Assert.EndsWith("\r\n\r\np=a%26b%3D%2B%20%C3%A9&none=&id=7", sent);
    }

    [Fact]
    public void A_raw_body_is_posted_in_one_piece_with_its_headers()
    {
        WebRequest.Post(_server.Url, [0, 200, 33], [("Content-Encoding", "deflate"), ("X-Game", "1")]);

        // Receive decodes as Latin-1, so the bytes 0, 200 and 33 come back as these three
        // characters, one for one.
        var sent = _server.Receive("\0\u00c8!").Split("\r\n");
        Assert.Subset(sent.ToHashSet(), new HashSet<string> { "Content-Encoding: deflate", "X-Game: 1", "Content-Length: 3" });
    }

    [Fact]
    public void An_error_status_is_an_error()
    {
        var request = WebRequest.Get(_server.Url);
        _server.Receive();
        _server.Reply("503 Busy", "later");

        // The tuple is evaluated from left to right, so Text is read after the wait. The body
        // stays readable although the status makes the request an error.
        Assert.Equal(("HTTP 503 Busy", "later"), (request.WaitUntilDone(PatienceSeconds).Error, request.Text));
    }

    [Fact]
    public void A_body_that_breaks_off_is_an_error()
    {
        var request = WebRequest.Get(_server.Url);
        _server.Receive();
        _server.Send("HTTP/1.1 200 OK\r\nContent-Length: 8\r\n\r\nab");
        // Closes the connection after two of eight bytes. The class's own Dispose repeats the call
        // later, which sockets allow.
        _server.Dispose();

        AssertFailsByItself(request);
    }

    /// <summary>
    /// The bare path must fail even on a system where that file exists, because it has no scheme.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("/etc/hostname")]
    [InlineData("ftp://127.0.0.1/x")]
    [InlineData("http://127.0.0.1:1/")]
    [InlineData("file://")]
    [InlineData("file:///no/such/file")]
    public void An_address_that_leads_nowhere_is_an_error(string url) => AssertFailsByItself(WebRequest.Get(url));

    [Theory]
    [InlineData("file://")]
    [InlineData("file:///")]
    public void A_file_address_takes_its_path_literally(string prefix)
    {
        using var folder = new TemporaryFolder();
        // The name holds "%25" and "#" as they are: decoding the first or cutting at the second
        // would miss the file. The leading byte order mark must not show up in Text.
        File.WriteAllText(folder["50%25 #1.txt"], "\uFEFFKorean");

        var request = WebRequest.Get(prefix + folder["50%25 #1.txt"]);

        Assert.Equal((true, null, "Korean"), (request.IsDone, request.Error, request.Text));
    }

    /// <summary>
    /// The limit is 10 bytes. The first reply declares 11, and the chunked one declares no length
    /// but adds up to 6 + 5 = 11. The second sends one byte of a huge declared length, so it can
    /// only be refused on the header, and the client must then hang up.
    /// </summary>
    [Theory]
    [InlineData("Content-Length: 11\r\n\r\n0123456789a", false)]
    [InlineData("Content-Length: 1000000000\r\n\r\n0", true)]
    [InlineData("Transfer-Encoding: chunked\r\n\r\n6\r\n012345\r\n5\r\n6789a\r\n0\r\n\r\n", false)]
    public void A_reply_over_its_limit_is_refused_and_not_read_on(string reply, bool isRefusedUnread)
    {
        var request = WebRequest.Get(_server.Url, largestReplyBytes: 10);
        _server.Receive();
        _server.Send("HTTP/1.1 200 OK\r\n" + reply);

        Assert.Equal(WebRequest.TooLargeError, request.WaitUntilDone(PatienceSeconds).Error);
        Assert.Empty(request.Bytes);
        if (isRefusedUnread)
            Assert.True(_server.SeesHangUp());
    }

    /// <summary>
    /// The file has ten bytes, so a limit equal to its size still lets it through.
    /// </summary>
    [Theory]
    [InlineData(10, null)]
    [InlineData(9, WebRequest.TooLargeError)]
    public void A_file_over_its_limit_is_refused(int limit, string? error)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["ten.txt"], "0123456789");

        Assert.Equal(error, WebRequest.Get("file://" + folder["ten.txt"], largestReplyBytes: limit).Error);
    }

    [LinuxFact]
    public void A_file_address_follows_a_link_elsewhere_but_none_in_the_data_folder()
    {
        using var game = new Driver();
        using var elsewhere = new TemporaryFolder();
        File.WriteAllText(elsewhere["real.txt"], "real");
        File.CreateSymbolicLink(elsewhere["link.txt"], elsewhere["real.txt"]);
        File.CreateSymbolicLink(Path.Combine(game.DataFolder, "link.txt"), elsewhere["real.txt"]);

        Assert.Equal("real", WebRequest.Get("file://" + elsewhere["link.txt"]).Text);
        Assert.Contains("not a regular file", WebRequest.Get("file://" + Path.Combine(game.DataFolder, "link.txt")).Error);
    }

    [Fact]
    public void A_silent_server_runs_into_either_time_limit()
    {
        // The server never accepts or answers. The first limit belongs to the request and takes
        // effect while the test merely polls; the second belongs to the wait.
        var polled = WebRequest.Get(_server.Url, timeoutSeconds: 0.05);
        Background.WaitUntil(() => polled.IsDone);

        Assert.Equal(WebRequest.TimedOutError, polled.Error);
        Assert.Equal(WebRequest.TimedOutError, WebRequest.Get(_server.Url).WaitUntilDone(0.05).Error);
    }

    [Fact]
    public void Aborting_ends_the_request_and_its_connection()
    {
        var request = WebRequest.Get(_server.Url);
        // Makes sure that a connection exists before the abort, and gives SeesHangUp its peer.
        _server.Receive();

        request.Abort();

        Assert.Equal(WebRequest.AbortedError, request.Error);
        Assert.True(_server.SeesHangUp());
    }

    /// <summary>
    /// Passes only if the request ends with an error other than the timeout, and keeps no bytes,
    /// not even those that came before the failure.
    /// </summary>
    static void AssertFailsByItself(WebRequest request)
    {
        request.WaitUntilDone(PatienceSeconds);
        Assert.False(request.Error is null or "" or WebRequest.TimedOutError, request.Error);
        Assert.Empty(request.Bytes);
    }
}
