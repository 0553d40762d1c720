/*
 * Checks the client's life around its modules: the choice of language, the wait for the host's
 * init answer, pausing and resuming, and a restart. A ClientRun loads the start scene against a
 * ScriptedHost, which records the calls made to it and answers "init" with InitAnswer unless that
 * is null. Tests steer time and focus through the run's clock and loop, then compare the recorded
 * calls and the client's state.
 */
namespace Scrapfall.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// A stored name wins over the locale whatever its case, and "fr" is a known language that is
    /// not shipped, so it gives English and not the locale's Japanese. "1000" and "zh,en" are texts
    /// that Enum.TryParse accepts, yet they must count as no name.
    /// </summary>
    [Theory]
    [InlineData(null, "de-DE", LanguageEnum.en)]
    [InlineData(null, "fr-FR", LanguageEnum.en)]
    [InlineData(null, "zh-TW", LanguageEnum.zht)]
    [InlineData("KR", "ja-JP", LanguageEnum.kr)]
    [InlineData("fr", "ja-JP", LanguageEnum.en)]
    [InlineData("DE", "zh-CN", LanguageEnum.en)]
    [InlineData("unkonwn", "ja-JP", LanguageEnum.jp)]
    [InlineData("1000", "ja-JP", LanguageEnum.jp)]
    [InlineData("zh,en", "ja-JP", LanguageEnum.jp)]
    public void The_language_is_the_stored_name_or_else_the_locale_and_one_that_we_do_not_ship_is_english(
        string? stored, string locale, LanguageEnum expected)
    {
        using var run = new ClientRun(new DriverOptions { Locale = locale });
        if (stored is not null)
            EncryptedPrefs.SetString("lang", stored);

        run.Start();

        Assert.Equal(expected, Localization.Language);
        Assert.NotEqual("notifical_1", LocalizedUtil.T("notifical_1"));
    }

    [Fact]
    public void The_modules_wait_for_the_host_and_adverts_are_initialised_last()
    {
        using var run = new ClientRun { Host = { InitAnswer = null } }.Start();
        run.RunFor(1);
        run.Loop.SetPaused(true);
        // The pause falls before the modules exist, so it must add no call, such as a
        // notification, to these three.
        Assert.Equal(["ins", "setCallback", "init"], run.Host.Calls.Select(call => call.Name));

        run.Host.Answer("init", """{"Config": {"SupportMoreGame": true}, "LoginData": {"uid": "7"}}""");
        // The answer is taken up in the next frame, not inside the host's call.
        Assert.False(Client.IsInited);
        run.RunFrame();

        Assert.True(Client.IsInited);
        Assert.Equal("initAds", run.Host.Calls[^1].Name);
        Assert.True(Client.Ins.Config.SupportMoreGame);
        Assert.Equal("7", Client.Ins.Login.LoginData?["uid"].AsString());
    }

    [Fact]
    public void An_init_answer_that_is_no_object_reads_as_an_empty_one()
    {
        using var run = new ClientRun { Host = { InitAnswer = "oops" } }.Start();

        Assert.Null(Client.Ins.Login.LoginData);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void The_host_holds_the_evening_reminder_only_while_the_game_is_away()
    {
        using var run = ClientRun.Started();
        // Eight in the evening of the run's own calendar day, in milliseconds since 1970 and with
        // no time zone offset.
        var evening = new DateTimeOffset(run.Clock.Calendar.Date.AddHours(20), TimeSpan.Zero).ToUnixTimeMilliseconds();

        run.Loop.SetPaused(true);
        Assert.Equal(
            [LocalizedUtil.T("notifical_1"), LocalizedUtil.T("notifical_2"), evening, true],
            Assert.Single(run.Host.CallsOf("localNotification")));

        run.Loop.SetPaused(false);
        // The count covers the whole run, not just the return, so an additional cleaning anywhere
        // would change it.
        Assert.Equal(2, run.Host.CallsOf("cleanNotification").Count);
    }

    [Fact]
    public void A_restart_brings_a_new_client_that_hears_nothing_meant_for_the_old()
    {
        using var run = ClientRun.Started();
        var old = Client.Ins;
        var oldCallback = run.Host.Game;
        var heard = 0;
        EventManager.Upgrade.Register((_, _) => heard++);
        old.Native.ConnectSNS("net", _ => heard++);

        old.RestartGame();
        run.RunUntil(() => Client.IsInited && Client.Ins != old);
        // Gives the new client a callback of its own, so that an answer sent to the old callback
        // object would be noticed if it reached the new client by its number.
        Client.Ins.Native.ConnectSNS("net", _ => heard++);
        oldCallback.onCallback(2, "{}");
        EventManager.Upgrade.Trigger(1);
        // Answers are handed on in a later frame, so a wrong delivery needs these frames to show
        // itself.
        run.RunFrames(2);

        Assert.Equal(0, heard);
        Assert.Equal(Client.Ins, Assert.Single(Scene.FindAll<Client>()));
        Assert.Empty(run.Errors);
    }

    /// <summary>
    /// Three hours are 10,800 seconds, and the limit itself is still too early. Without a passed
    /// check no time is long enough, as the null case shows with its 1,000,000 seconds.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(10_800, false)]
    [InlineData(10_801, true)]
    public void Coming_back_asks_for_updates_only_three_hours_after_a_check_has_passed(int? secondsSincePass, bool asks)
    {
        using var run = ClientRun.Started();
        if (secondsSincePass is not null)
            ModMenu.Ins.OnPassUpdate();
        run.Clock.Calendar += TimeSpan.FromSeconds(secondsSincePass ?? 1_000_000);

        run.Loop.SetPaused(false);

        // A listener is set when a check begins, so its presence stands for the asking.
        Assert.Equal(asks, UpdateManager.Ins.Listener is not null);
    }
}
