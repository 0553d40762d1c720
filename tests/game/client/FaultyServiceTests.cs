/*
 * Runs the game against services that all fail in the same way, then restarts it against a working
 * upload and checks that the save, the stored password and the event records came through.
 */
namespace Scrapfall.Tests;

public sealed class FaultyServiceTests : ServedGame
{
    const string UploadPath = "/api/report/upload";

    static readonly string[] Paths =
        [UploadPath, "/api/order/getlist", "/api/order/getpayresult", "/api/Adv/get_adv", "/ucenter/user/login_with_username"];

    [Theory]
    [MemberData(nameof(Reply.Faults), MemberType = typeof(Reply))]
    [InlineData("silence")]
    [InlineData("refusal")]
    public void The_game_plays_on_and_loses_neither_its_save_nor_a_record(string fault)
    {
        var isRefused = fault == "refusal";
        foreach (var path in Paths)
            Server.On(path, fault is "silence" or "refusal" ? Reply.Hang : Reply.Fault(fault));
        Game = TestGame.AfterTutorial(arrange: () =>
        {
            SettingsFile.Write(App.DataFolder, isRefused ? Server.RefusingUrl : Server.Url, tvMode: true);
            OrbPassLogin.Username = "scrapper";
            OrbPassLogin.Password = "secret1";
        });
        // The records of the first start carry this time, which tells them apart from those of the
        // restart.
        var start = TimeUtil.Timestamp;
        Game.Own(1, 10);

        Game.RunUntil(() => Client.IsInited && Game.Cash > 0);
        // A refused connection never reaches the server, so a logged error has to serve as proof
        // of the attempt.
        Game.WaitUntil(() => isRefused ? Game.Errors.Count > 0 : Paths.All(path => Server.RequestsTo(path).Length > 0));
        Game.RunFor(1);
        var cash = Game.Cash;
        Server.On(UploadPath, Reply.Result(new { }));
        // Counted before the restart, so that only an upload sent after it ends the wait below.
        var failedUploads = Server.RequestsTo(UploadPath).Length;
        SettingsFile.Write(Game.DataFolder, Server.Url);
        Game.Restart();

        Assert.Equal(cash, Game.Cash);
        Game.WaitUntil(() => OrbPassLogin.Password == "secret1");
        Game.WaitUntil(() => Server.RequestsTo(UploadPath).Length > failedUploads);
        var records = Server.RequestsTo(UploadPath)[^1].Payload["logs"]!.AsArray();
        // Exactly one of each is expected, so a lost record and one sent twice both fail.
        Assert.Equal(["open", "login"], records.Where(record => (long)record!["time"]! == start).Select(record => $"{record!["type"]}"));
    }
}
