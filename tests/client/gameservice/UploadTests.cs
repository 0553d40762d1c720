/*
 * Checks which records LumGameCenter uploads, in what batches, and when it keeps, resends or drops
 * them. A test scripts the loopback server's answer with Server.On, calls Start, makes records
 * through SetAccount, SetValid or LogIn, and runs the game until EventFiles is empty, the sign
 * that nothing stored is left to send. It then compares the batches that arrived with the records
 * made.
 */
namespace Scrapfall.Tests;

public sealed class UploadTests : GameServiceTest
{
    [Fact]
    public void The_first_upload_introduces_the_device_and_later_ones_do_not()
    {
        Start();
        var (session, start) = (Read("session")["se"], Now);
        LumGameCenter.SetAccount("u1", "ann");
        LumGameCenter.SetAccount("u1", "ann again");
        // The first batch must be gone before SetValid, or the valid record could join it.
        // Repeating SetAccount with the same uid, or SetValid, adds no second record.
        Game.WaitUntil(() => EventFiles is []);
        LumGameCenter.SetValid();
        LumGameCenter.SetValid();
        PlayUntil(() => EventFiles is []);

        // With three dollar signs only triple braces interpolate, so the JSON's own braces stand
        // as written. The comparison is of text, so the order of members counts too.
        var expected = $$$"""
            {"logs":[{"type":"open","sid":"{{{session}}}","time":{{{start}}}},
            {"type":"login","time":{{{start}}},"sid":"{{{session}}}","uid":"u1","name":"ann"}],"time":{{{start}}},
            "appId":"APP","pkgType":"desktop","pkgVersion":"12.3","udid":"device 1","info":{"os":"test"}}
            """;
        Assert.Equal(expected.ReplaceLineEndings(""), Server.Requests[0].Payload.ToJsonString());
        Assert.Equal(["logs", "time"], Server.Requests[1].Payload.AsObject().Select(member => member.Key));
        Assert.Equal(["valid"], Batches[1].Select(Describe));
        Assert.True((bool)Read("param")["isValid"]!);
    }

    [Fact]
    public void Records_made_during_an_upload_go_up_afterwards_in_batches_once_each()
    {
        // The held answer keeps the first upload, with "open" alone in it, under way while 120
        // logins pile up. Once it is let go they follow as 50 + 50 + 20.
        var gate = new TaskCompletionSource();
        Server.On(Upload, Reply.Result(new { }).After(gate.Task));
        Start();
        Game.WaitUntil(() => Batches.Length == 1);
        var logins = LogIn(120);
        Assert.Equal(120, Read("event/pending").AsArray().Count);

        gate.SetResult();
        PlayUntil(() => EventFiles is []);

        Assert.Equal([1, 50, 50, 20], Batches.Select(batch => batch.Length));
        Assert.Equal(["open", .. logins], Batches.SelectMany(batch => batch).Select(Describe));
    }

    [Theory]
    [MemberData(nameof(Reply.Faults), MemberType = typeof(Reply))]
    public void A_batch_outlives_a_broken_server_and_is_sent_again(string fault)
    {
        Server.On(Upload, Reply.Fault(fault));
        Start();
        Game.RunFrame();
        var logins = LogIn(1);
        Game.WaitUntil(() => Game.Errors.Count > 0);
        Assert.StartsWith("[LumGameCenter] Report failed: ", Game.Errors[0]);

        Server.On(Upload, Reply.Result(new { }));
        PlayUntil(() => EventFiles is []);

        Assert.Equal(["open", .. logins], Batches[^1].Select(Describe));
        // The resend comes after a pause: the payloads' own times, whole numbers, must lie 6 or 7
        // apart.
        Assert.InRange((long)Server.Requests[^1].Payload["time"]! - (long)Server.Requests[0].Payload["time"]!, 6, 7);
    }

    [Theory]
    [InlineData("refuses")]
    [InlineData("hangs")]
    public void Records_wait_for_the_next_run_when_the_server(string fault)
    {
        SettingsFile.Write(Game.DataFolder, fault == "refuses" ? Server.RefusingUrl : Server.Url);
        Server.On(Upload, Reply.Hang);
        Start();
        // A refused connection shows as an error and a hanging one as a batch received, so either
        // proves that an upload was tried.
        Game.WaitUntil(() => Game.Errors.Count + Batches.Length > 0);
        var logins = LogIn(60);
        Game.RunFor(60);
        // Batches that hung did reach the server, so they are skipped below; otherwise their
        // records would count twice. With a refused connection this is 0.
        var unanswered = Batches.Length;

        // A run reads its settings once, so the working address must be written before the
        // restart.
        SettingsFile.Write(Game.DataFolder, Server.Url);
        Server.On(Upload, Reply.Result(new { }));
        Game.Restart();
        Start();
        PlayUntil(() => EventFiles is []);

        Assert.Equal(["open", .. logins], Batches[unanswered..].SelectMany(batch => batch).Select(Describe));
    }

    [Fact]
    public void An_upload_that_is_never_answered_is_cut_off_and_sent_again_in_the_same_run()
    {
        Server.On(Upload, Reply.Hang);
        Start();
        Game.WaitUntil(() => Server.OpenRequests == 1);
        var logins = LogIn(1);
        // This answers later requests only; the one already hanging keeps its old reply.
        Server.On(Upload, Reply.Result(new { }));

        Game.RunFor(302);
        // Reply.Hang ends only when the request is aborted, so zero open requests shows that the
        // client cut it off.
        Game.WaitUntil(() => EventFiles is [] && Server.OpenRequests == 0);

        Assert.Equal(["open", .. logins], Batches[^1].Select(Describe));
    }

    [Fact]
    public void A_refused_batch_is_dropped_whatever_the_refusal_says()
    {
        Server.On(Upload, Reply.Refusal("Response format error!"));
        Start();

        // Unlike the faults above, a well-formed refusal removes the records instead of keeping
        // them for another try.
        Game.WaitUntil(() => EventFiles is []);

        Assert.Equal(["[LumGameCenter] Report error: Response format error!"], Game.Errors);
    }

    [Fact]
    public void An_empty_application_id_is_reported_once_and_holds_the_records()
    {
        Start(appId: "");
        // Leaves time for further attempts, which must not repeat the error.
        Game.RunFor(20);

        Assert.Equal(["[LumGameCenter] Report failed: AppID is null"], Game.Errors);
        Assert.Equal(["open"], StoredRecords.Select(Describe));
    }

    [Fact]
    public void The_services_configuration_and_heartbeat_hold_from_then_on_and_in_the_next_run()
    {
        Server.On(Upload, Reply.Result(new { hbTime = 60, config = new { feedback = true } }));
        List<string> announced = [];
        LumGameCenter.OnConfigInited += config => announced.Add(config.ToString());
        Start();
        Game.WaitUntil(() => announced.Count == 2);

        // The second run must announce the stored configuration once, without "{}" first.
        Game.Restart();
        LumGameCenter.OnConfigInited += config => announced.Add(config.ToString());
        Start();
        // With hbTime at 60, beats at about 60 and 120 fit into 150 and a third does not.
        Game.RunFor(150);
        Game.WaitUntil(() => Server.RequestsTo("/api/report/alive").Length >= 2);

        Assert.Equal(["{}", """{"feedback":true}""", """{"feedback":true}"""], announced);
        var session = (string?)Read("session")["se"];
        var heartbeats = Server.RequestsTo("/api/report/alive");
        Assert.Equal([session, session], heartbeats.Select(post => (string?)post.Payload["sessionId"]));
    }

    [Fact]
    public void Uploads_go_on_after_the_clock_is_set_back()
    {
        Start();
        Game.WaitUntil(() => EventFiles is []);

        Game.Clock.Calendar -= TimeSpan.FromDays(365);
        LogIn(1);

        // The wait is itself the check.
        PlayUntil(() => EventFiles is []);
    }

    /// <summary>
    /// Returns the logins as Describe words them: LogIn(2) gives "login n0" and "login n1". Each
    /// uid differs from the one before, since a repeated one makes no record.
    /// </summary>
    static string[] LogIn(int count)
    {
        for (var i = 0; i < count; i++)
            LumGameCenter.SetAccount($"u{i}", $"n{i}");
        return [.. Enumerable.Range(0, count).Select(i => $"login n{i}")];
    }
}
