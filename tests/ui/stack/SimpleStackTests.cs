/*
 * A page manager shows the newest page, stepping back stops at the first, and a failed path is
 * logged once.
 */
using Scripts.Util.UI;

namespace Scrapfall.Tests;

public sealed class SimpleStackTests : UiTest
{
    [Fact]
    public void Only_the_top_page_shows_and_going_back_to_a_stranger_makes_it_the_only_one()
    {
        var manager = Run.Spawn(new Manager());
        var made = 0;
        AbstractPage Page(string path) => manager.GetOnResource<AbstractPage>(path, _ => made++)!;
        // Showing asks for all three pages, so it creates any not yet made; made still ends at 3
        // because a repeated request returns the existing page.
        string Showing() => string.Concat("ABC".Where(name => Page($"{name}").Owner.ActiveSelf));
        foreach (var name in "ABC")
            Assets.RegisterTemplate($"{name}", () => new SceneObject("Page").With<AbstractPage>().Hidden());

        manager.Show(Page("A"));
        manager.Show(Page("B"));
        Assert.Equal("B", Showing());
        manager.Back();
        manager.Back();
        Assert.Equal("A", Showing());
        manager.Back(Page("C"));
        Assert.Equal(("C", 1, 3), (Showing(), manager.PageStack.Count, made));

        // The null result makes ?? ask a second time.
        Assert.Null(Page("Nothing") ?? Page("Nothing"));
        AssertErrors("Nothing");
    }

    sealed class Manager : AbstractUIManager;
}
