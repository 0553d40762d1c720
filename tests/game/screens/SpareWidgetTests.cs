/*
 * Puts widgets that the scene lacks into a running game, by Spawn or on a layer of their own, and
 * drives them there.
 */
namespace Scrapfall.Tests;

/// <summary>The widgets that the game's scene does without.</summary>
public sealed class SpareWidgetTests : MainScreenTest
{
    [Fact]
    public void The_developers_button_adds_to_the_stored_cash_and_is_not_shipped()
    {
        Assert.Empty(Scene.Roots.SelectMany(root => root.GetAllInChildren<GMTool>(includeInactive: true)));

        Game.Data.Money.Deposit(1e36);
        Game.Spawn(new GMTool()).OnClick();

        AssertCash(2e36);
    }

    [Fact]
    public void A_star_shows_one_of_its_looks_and_reports_a_press()
    {
        // The handler flips Select, so a single reported press must hide Lit and show Unlit; a
        // second report would flip it back.
        var star = new Star { OnClick = pressed => pressed.Select = !pressed.Select };
        Scene.Add(Kit.Layer("Rating", Depth.Pages,
            Kit.Group("Star", Kit.Group("Lit").As(out star.selectStar), Kit.Group("Unlit").Hidden().As(out star.unSelectStar))
                .With<Empty4Raycast>()
                .With(star)));

        Game.Click("Rating/Star");

        Assert.Equal((false, true), (Game.Shows("Star/Lit"), Game.Shows("Star/Unlit")));
    }
}
