namespace Scrapfall.Tests;

/// <summary>
/// The level rises only with the cash that is held, and spending empties its bar: a player who spends everything, as an
/// idle game seems to ask, waits for ever for the next vehicle. The tutorial's last words and the level's badge both say so.
/// </summary>
public sealed class LevelExplanationTests
{
    /// <summary>Each language's words for the level, the cash and the vehicles, all of which the rule needs.</summary>
    public static TheoryData<LanguageEnum, string[]> Words => new()
    {
        { LanguageEnum.en, ["level", "cash", "you hold", "save up", "next vehicle"] },
        { LanguageEnum.zh, ["等级", "现金", "存", "下一个载具"] },
        { LanguageEnum.zht, ["等級", "現金", "存", "下一個載具"] },
        { LanguageEnum.jp, ["レベル", "コイン", "貯め", "次の乗り物"] },
        { LanguageEnum.kr, ["레벨", "코인", "모아", "다음 탈것"] },
    };

    static TutorialGuide Guide => Scene.FindAll<TutorialGuide>().Single();

    [Theory]
    [MemberData(nameof(Words))]
    public void The_tutorial_ends_by_saying_how_the_level_rises(LanguageEnum language, string[] words)
    {
        using var game = new TestGame(options: OptionsFor(language));
        var captions = new List<string>();
        new FingerFollower(game) { BeforePress = () => captions.Add(Guide.caption.Text) }.FinishFirstRun();

        Assert.All(words, word => Assert.Contains(word, captions[^1], StringComparison.OrdinalIgnoreCase));
    }

    [Theory]
    [MemberData(nameof(Words))]
    public void Holding_the_level_badge_tells_how_the_level_rises(LanguageEnum language, string[] words)
    {
        using var game = TestGame.AfterTutorial(options: OptionsFor(language));
        game.RunFor(0.5);

        game.Hold(game.ScreenPointOf(game.Find("TopBar/Level")), seconds: 1.2);
        game.RunFrame();

        var tip = game.Find("TopBar/Level/Tip1(Clone)");
        var text = tip.GetInChildren<Label>()!;
        Assert.All(words, word => Assert.Contains(word, text.Text, StringComparison.OrdinalIgnoreCase));
        Assert.True(text.Layout.Fits, $"\"{text.Text}\" does not fit its tip.");
        Assert.False(WorldArea(tip).Overlaps(WorldArea(game.Find("TopBar/Cash"))), "The tip hides the cash.");
        var (area, view) = (WorldArea(tip), Camera.Main!.View);
        var inside = Vector2.Min(area.Min, view.Min) == view.Min && Vector2.Max(area.Max, view.Max) == view.Max;
        Assert.True(inside, $"{area} leaves the screen.");
        Assert.Empty(game.Errors);
    }

    static Rect WorldArea(SceneObject widget) => widget.Get<RectTransform>()!.WorldArea;

    static DriverOptions OptionsFor(LanguageEnum language) => new() { Locale = Localization.CultureInfos[language].Name };
}
