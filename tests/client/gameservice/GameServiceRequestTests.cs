/*
 * Checks the game service client's requests against a local server: the form they are sent in, how
 * replies are sorted into errors and results, and what happens with no service set. Most go
 * through Ask, which sends one operation and waits for its callback. The callback's three values
 * are a transport error, a service error and a result.
 */
namespace Scrapfall.Tests;

public sealed class GameServiceRequestTests : GameServiceTest
{
    [Fact]
    public void A_request_is_a_deflated_envelope_posted_to_the_operations_path()
    {
        Ask("Order.GetList.Ids", new JObject { ["name"] = "车", ["count"] = 2 });
        Ask("Empty", null);

        // The dots of the operation become slashes and its letters small ones. The length header
        // must match the body as sent, after compression.
        var post = Assert.Single(Server.RequestsTo("/api/order/getlist/ids"));
        Assert.Equal(("POST", "车", 2), (post.Method, (string)post.Payload["name"]!, (int)post.Payload["count"]!));
        Assert.Equal(("application/json", "deflate"), (post.Headers["Content-Type"], post.Headers["Content-Encoding"]));
        Assert.Equal($"{post.Body.Length}", post.Headers["Content-Length"]);
        // A request without a payload still sends the envelope, with a null inside.
        Assert.Equal("""{"P":null}""", Server.Requests[^1].Inflated);
    }

    /// <summary>
    /// A text in E is an error and discards P, but an E of another type is ignored and P is the
    /// result. An object with neither gives a result of type None, not null. A body that is no
    /// object is a format error.
    /// </summary>
    [Theory]
    [InlineData("""{"E":"no","P":1}""", "no", null)]
    [InlineData("""{"E":5,"P":1}""", null, JType.Number)]
    [InlineData("{}", null, JType.None)]
    [InlineData("[]", "Response format error!", null)]
    [InlineData("", "Response format error!", null)]
    public void A_reply_is_an_error_or_a_result(string body, string? error, JType? result)
    {
        Server.On("/api/a", Reply.Text(body));

        var answer = Ask("A", []);

        Assert.Equal((null, error, result), (answer.Transport, answer.Service, answer.Result?.Type));
    }

    [Fact]
    public void Without_a_service_nothing_is_tried_or_logged_and_a_request_fails_later()
    {
        File.Delete(Path.Combine(Game.DataFolder, "settings.json"));
        Start(appId: "");
        Game.RunFor(60);

        Assert.NotEmpty(Ask("Order.GetList", []).Transport!);
        Assert.Empty(Game.Lines);
    }

    [Fact]
    public void The_feedback_page_and_its_red_point_know_who_is_asking()
    {
        Assert.Equal(Server.Url + "/feedback?uid=", LumGameCenter.FeedBackURL);
        // The server says yes only to the account's exact id, so the answer also shows that the
        // first argument of the check does not replace it.
        Server.On("/api/feedback/redpoint", request => Reply.Result((string?)request.Payload["uid"] == "a&b#c"));
        Start();
        LumGameCenter.SetAccount("a&b#c", "ann");
        bool? lit = null;

        LumGameCenter.CheckFeedbackRedPoint("ignored", answer => lit = answer);
        Game.WaitUntil(() => lit is not null);

        Assert.True(lit);
        // The id must be escaped, or its & would start another parameter and its # would cut the
        // address short.
        Assert.Equal(Server.Url + "/feedback?appId=APP&udid=device%201&uid=a%26b%23c", LumGameCenter.FeedBackURL);
    }

    (string? Transport, string? Service, JToken? Result) Ask(string operation, JObject? payload)
    {
        List<(string?, string?, JToken?)> answers = [];
        LumGameCenter.RequestAPI(operation, payload, (transport, service, result) => answers.Add((transport, service, result)));
        // The callback must not run inside the request itself, even when the request is bound to
        // fail.
        Assert.Empty(answers);
        Game.WaitUntil(() => answers.Count > 0);
        return answers[0];
    }
}
