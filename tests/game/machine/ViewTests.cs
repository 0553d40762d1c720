/*
 * Checks three view components apart from the full game: a needle, a rectangle and a text. Each
 * test makes its own Driver and adds only the objects that it needs.
 */
namespace Scrapfall.Tests;

public sealed class ViewTests
{
    [Fact]
    public void The_needle_turns_to_its_level_and_trembles_there()
    {
        using var game = new Driver();
        var pointer = game.Spawn(new Pointer());
        AssertTremblesAbout(75.57f);
        pointer.Level = 3;
        game.RunFor(0.25);
        AssertTremblesAbout(0);

        // Over 30 frames the needle must swing at least 2 degrees to both sides and no more than
        // 3, with 0.01 left for rounding.
        void AssertTremblesAbout(float degrees)
        {
            List<float> offsets = [];
            for (var frame = 0; frame < 30; frame++)
            {
                game.RunFrame();
                // The remainder folds the difference into -180 to 180, so 359 about 0 counts as -1
                // and not as a huge offset.
                offsets.Add(MathF.IEEERemainder(pointer.Transform.LocalAngle - degrees, 360));
            }

            Assert.InRange(offsets.Min(), -3.01f, -2);
            Assert.InRange(offsets.Max(), 2, 3.01f);
        }
    }

    [Theory]
    [InlineData(2340, true)]
    [InlineData(2400, false)]
    public void A_rectangle_fills_its_parent_only_on_a_listed_screen(int screenHeight, bool fills)
    {
        using var game = new Driver(new DriverOptions { Adjust = platform => platform with { ScreenSize = new(1080, screenHeight) } });
        // Only 1080 x 2340 is listed: there the panel grows to its parent's 500 x 700, while at
        // 2400 it stays 100 x 100.
        var panel = new SceneObject("Panel").Sized(100, 100).With(new SafeAreaFit { fitScreens = [(1080, 2340)] });
        game.ShowCanvas(new SceneObject("Parent", panel).Sized(500, 700));
        Assert.Equal(fills ? new Vector2(500, 700) : new Vector2(100), panel.Rect.Area.Size);
    }

    [Theory]
    [InlineData(LanguageEnum.zht, true)]
    [InlineData(LanguageEnum.jp, true)]
    [InlineData(LanguageEnum.zh, false)]
    public void A_text_changes_to_the_built_in_font_only_in_traditional_Chinese_and_Japanese(LanguageEnum language, bool changes)
    {
        using var game = new Driver();
        Localization.Init(language);
        game.ShowCanvas(new SceneObject("Text").With(out Label label).With<FontSwitch>());
        Assert.Equal(changes, label.Font == Font.BuiltIn);
    }
}
