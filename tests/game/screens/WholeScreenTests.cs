/*
 * Checks the screens as a whole rather than one feature: texts, sizes of controls, garbage and
 * long random play. The gallery's shots each start a game in a given language, bring it to a
 * screen and list the problems there. Two tests turn on the tools themselves, to show that a shot
 * reports faults and that a failed start leaves nothing behind.
 */
namespace Scrapfall.Tests;

public sealed class WholeScreenTests
{
    const float SmallestTargetPixels = 80;

    public static TheoryData<LanguageEnum> Languages => [.. Gallery.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_of_every_screen_fits_and_has_its_glyphs(LanguageEnum language)
    {
        // Gathers the problems of all shots first, so one failure names them together.
        List<string> problems = [];
        foreach (var shot in Gallery.Shots)
        {
            using var game = shot.Play(language);
            Assert.Equal(language, Localization.Language);
            problems.AddRange(shot.ProblemsIn(game));
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void A_text_that_overflows_or_lacks_a_glyph_is_reported()
    {
        // The first text must fail for its size and the second, a rune, for its font; exactly
        // these two reports may come, in this order.
        var shot = new Shot("faulty",
            game => game.ShowCanvas(Kit.Literal("Much too long", Theme.Text, 50), Kit.Literal("ᚠ", Theme.Text, 200)));
        using var game = shot.Play(LanguageEnum.en);

        Assert.Collection(shot.ProblemsIn(game), first => Assert.Contains("not fit", first), second => Assert.Contains("font", second));
    }

    /// <summary>A step on the way that fails, such as a mount that the system refuses, takes its game down with it.</summary>
    [Fact]
    public void A_shot_whose_way_fails_leaves_no_game_running()
    {
        var failing = new Shot("refused", _ => throw new IOException("mount point is busy"));
        Assert.Throws<IOException>(() => failing.Play(LanguageEnum.en));
        Assert.Throws<IOException>(() => TestGame.AfterTutorial(arrange: () => throw new IOException("The save is locked.")));

        // A new game that starts without errors shows that the two failed ones were taken down.
        using var next = TestGame.AfterTutorial();
        Assert.Empty(next.Errors);
    }

    [Fact]
    public void No_control_is_too_small_to_hit()
    {
        using var game = TestGame.AfterTutorial();
        // Takes in inactive objects too, so the controls of closed lists and dialogs are measured,
        // by their shorter side.
        var controls = Scene.Roots.SelectMany(root => root.GetAllInChildren<Control>(includeInactive: true));

        Assert.DoesNotContain(controls, control => Math.Min(control.Rect.Area.Width, control.Rect.Area.Height) < SmallestTargetPixels);
    }

    [Fact]
    public void The_screen_at_rest_makes_next_to_no_garbage()
    {
        const int Frames = 500;

        using var game = TestGame.AfterTutorial(cash: 5000);
        game.OwnUpTo(3);
        Array.ForEach(Factorys.Ins.factorys, factory => factory.Enabled = false);
        game.Click("Vehicles");
        // Lets the opening of the list die down, so that only the resting screen is measured: at
        // most 512 bytes a frame on average.
        game.RunFor(3);
        var garbage = Garbage.BytesFrom(() => game.RunFrames(Frames));

        Assert.InRange(garbage / Frames, 0, 512);
    }

    [Fact]
    public void Random_play_breaks_nothing()
    {
        using var game = TestGame.AfterTutorial(cash: 5000, gems: 200);
        game.OwnUpTo(2);
        var player = new RandomPlayer(game, seed: 7);
        for (var move = 1; move <= 800; move++)
        {
            player.Move();
            game.RunFor(0.2);
            // Restarts after moves 300 and 600, so that play also goes on from a save.
            if (move % 300 == 0)
                player.Restart();
        }

        Assert.Empty(game.Errors);
        Assert.Equal(0, player.BadBalances);
        // Guards against a run that passes only because the player never bought anything.
        Assert.True(game.Data.ExpendMoney.Value > 0);
    }
}
