/*
 * Starts the game from a save written by hand with only the older clock values, and checks that
 * two hours away are paid and that a running cooldown goes on.
 */
namespace Scrapfall.Tests;

public sealed class OlderSaveClockTests
{
    [Fact]
    public void A_save_from_before_the_latest_moment_was_kept_pays_and_counts_as_it_did()
    {
        using var game = TestGame.AfterTutorial(arrange: () =>
        {
            var now = new DateTimeOffset(2027, 3, 10, 9, 0, 0, TimeSpan.Zero);
            EncryptedPrefs.SetLong("car1level", 10);
            EncryptedPrefs.SetLong("last_active_time", now.AddHours(-2).ToUnixTimeSeconds());
            EncryptedPrefs.SetFloat("shop_gems_cooldown", 1000);
            // Despite its name this is the time from the start of 2020 to ten minutes ago. Of the
            // 1000 seconds of cooldown 600 have passed, which leaves the 400 expected below.
            var tenMinutesAgo = now.AddMinutes(-10).DateTime - new DateTime(2020, 1, 1);
            EncryptedPrefs.SetFloat("shop_gems_cooldown_saved", (float)tenMinutesAgo.TotalSeconds);
        });

        var dialog = Scene.FindAll<OfflineDialog>().Single();
        var twoHours = GameController.Ins.BaseRate * OfflineCalc.FactorFor(7200) * 7200;
        Assert.True(dialog.IsOpen);
        Assert.InRange(dialog.reward, twoHours * 0.999, twoHours * 1.001);
        // That save keeps its moment to 7 digits, about 100 s.
        Assert.InRange(Scene.Find("Offer1/Buy")!.Get<ButtonCD>()!.timef, 400 - 50, 400 + 50);
    }
}
