/*
 * Checks how HttpManager completes, times out and limits requests, using the loopback server or
 * file addresses. Requests are queued by the test and their callbacks run as the game's frames
 * advance, so each test must run frames before it looks at what was heard.
 */
namespace Scrapfall.Tests;

public sealed class HttpManagerTests : LoopbackTest
{
    readonly List<string> _heard = [];

    [Fact]
    public void A_form_is_posted_and_its_reply_is_followed_by_one_last_progress()
    {
        Server.On("/echo", request => Reply.Text(request.Form["name"]));

        HttpManager.SimplePost(Server.Url + "/echo", new WebForm { { "name", "a&b=车" } }, Hear, done => _heard.Add($"{done}"));
        Game.WaitUntil(() => _heard.Contains("a&b=车"));
        // Extra frames give any surplus callback the chance to show up after the last progress.
        Game.RunFrames(3);

        Assert.Equal(["a&b=车", "1"], _heard[^2..]);
    }

    [Fact]
    public void A_hanging_request_times_out_once_in_real_time_even_if_its_completion_throws()
    {
        Server.On("/", Reply.Hang);
        // Stopped game time must not stop the time-out, which falls between 19.9 and 119.9 seconds
        // here. The NoTimeOut request stays silent, and the throwing callback must not keep the
        // next one from being told.
        Time.Scale = 0;
        HttpManager.Get(Server.Url, Hear, null, HttpManager.NoTimeOut);
        HttpManager.SimpleGet(Server.Url, (error, _) => throw new InvalidOperationException(error));
        HttpManager.SimpleGet(Server.Url, Hear);

        Game.RunFor(19.9);
        Assert.Empty(_heard);
        Game.RunFor(100);

        Assert.Equal(["TimeOut"], _heard);
        Assert.Contains("TimeOut", Assert.Single(Game.Errors));
    }

    [Fact]
    public void Finished_requests_complete_in_the_order_queued_and_ahead_of_their_time_out()
    {
        foreach (var name in new[] { "first", "second", "third" })
        {
            var path = Path.Combine(Game.DataFolder, name);
            File.WriteAllText(path, name);
            // The limit is tiny, so a finished request must be completed before time-outs are
            // looked at.
            HttpManager.Get("file://" + path, Hear, null, timeOut: 0.001f);
        }

        Game.RunFrame();

        Assert.Equal(["first", "second", "third"], _heard);
    }

    [Fact]
    public void A_caller_who_retries_a_hopeless_request_at_once_does_not_hold_up_the_frame()
    {
        var attempts = 0;
        void Try()
        {
            if (++attempts < 100)
                HttpManager.SimpleGet($"file://{Game.DataFolder}/missing", (_, _) => Try());
        }

        Try();
        Game.RunFrames(3);

        // One attempt comes from the direct call and one from each of the three frames: a retry
        // made in a callback waits for the next frame.
        Assert.Equal(4, attempts);
    }

    [Fact]
    public void An_enormous_reply_fails_before_it_fills_the_memory()
    {
        var megabyte = new byte[1 << 20];
        // No content length is set, so the client can find the excess only by counting what
        // arrives.
        Server.On("/", new Reply(async context =>
        {
            for (var i = 0; i < 150; i++)
                await context.Response.Body.WriteAsync(megabyte, context.RequestAborted);
        }));

        HttpManager.SimpleGet(Server.Url, (error, _) => _heard.Add(error ?? "taken"));
        Game.WaitUntil(() => _heard.Count > 0);

        Assert.Equal(["Reply too large"], _heard);
    }

    void Hear(string? error, WebRequest www) => _heard.Add(error ?? www.Text);
}
