using System.Diagnostics;
using System.Threading;
using SkiaSharp;

namespace Scrapfall.Tests;

/// <summary>The search of the system's fonts, for a character that no shipped font has.</summary>
public sealed class FontSearchTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly Driver _driver = new();
    readonly TemporaryFolder _fonts = new();

    public void Dispose()
    {
        _driver.Dispose();
        _fonts.Dispose();
    }

    string ShippedFonts => Path.Combine(App.AssetFolder, "fonts");

    [LinuxFact]
    public void The_search_ends_on_links_in_a_circle_and_pipes_and_asks_once_for_what_no_font_has()
    {
        // The user's own font folder may hold anything: links back to itself, or a pipe that no one writes, which never opens.
        Directory.CreateSymbolicLink(_fonts["loop0"], ".");
        Directory.CreateSymbolicLink(_fonts["loop1"], ".");
        MakePipe(_fonts["x.ttf"]);
        File.CreateSymbolicLink(_fonts["Zero Sans Bold.otf"], "/dev/zero");
        File.CreateSymbolicLink(_fonts["Korean.otf"], Path.Combine(ShippedFonts, "NotoSans-KR.otf"));
        var search = new FontSearch(() => ["/no/such/folder", _fonts.Path]);

        var (korean, snowman) = (Answer(search, '보'), Answer(search, '☃'));
        Assert.True(Glyph.IsIn(korean!, '보'));
        Assert.Null(snowman);
        Assert.InRange(search.Listed, 1, 10);

        // Answers hold for the run, and a face that was found serves the characters it has.
        Assert.True(search.TryFind('☃', out _) && search.TryFind('석', out var same) && same == korean);
        Assert.Equal(2, search.Passes);
        search.Stop();
    }

    [LinuxFact]
    public void A_folder_of_many_files_is_listed_only_up_to_the_bound()
    {
        const int Bound = 100;
        Directory.CreateDirectory(_fonts["many"]);
        for (var i = 0; i < 3 * Bound; i++)
            File.WriteAllBytes(_fonts[$"many/{i}.ttf"], []);
        var search = new FontSearch(() => [_fonts.Path], Bound);

        Assert.Null(Answer(search, '보'));
        Assert.Equal(Bound, search.Listed);
        search.Stop();
    }

    [LinuxFact]
    public void A_text_waits_for_no_search_and_is_laid_out_again_when_the_glyph_is_found()
    {
        using var held = new ManualResetEventSlim();
        HoldTheSearch(held);
        Font.Default = Assets.Require<Font>("fonts/Fredoka-SemiBold");
        var style = new TextStyle { Size = 100 };
        var label = new Label { Text = "A보", Style = style };
        var alone = new Label { Text = "A", Style = style };
        _driver.ShowCanvas(new SceneObject("Label").With(label), new SceneObject("Alone").With(alone));

        // Were the frame held up, the search would be let go only later, and the text would be seen laid out after it.
        using var letGo = new Timer(_ => held.Set(), null, Patience, Timeout.InfiniteTimeSpan);
        _driver.RunFrame();
        var before = label.Layout.Size.X;
        Assert.False(held.IsSet, "The frame waited for the search.");
        Assert.Equal(alone.Layout.Size.X, before);

        held.Set();
        _driver.WaitUntil(() => label.Layout.Size.X > before);
    }

    [LinuxFact]
    public void A_game_that_ends_leaves_no_search_running_into_the_next()
    {
        using var held = new ManualResetEventSlim();
        HoldTheSearch(held);
        Assert.False(SystemFonts.TryFind('보', out _));
        var search = SystemFonts.Search;

        var ending = Stopwatch.StartNew();
        _driver.Restart();
        Assert.InRange(ending.Elapsed.TotalSeconds, 0, Patience.TotalSeconds / 2);
        held.Set();
        Assert.True(search.Thread!.Join(Patience), "The search outlived its game.");
        Assert.Equal(0, search.Arrivals);
        Assert.NotSame(search, SystemFonts.Search);
    }

    /// <summary>Has the run's search find the shipped fonts, but only once the test lets it go, as on a disk that hangs.</summary>
    void HoldTheSearch(ManualResetEventSlim held) => SystemFonts.Folders.Value = () =>
    {
        held.Wait();
        return [ShippedFonts];
    };

    /// <summary>Waits for the search's answer, which must come however the folders are laid out.</summary>
    static SKTypeface? Answer(FontSearch search, int codePoint)
    {
        SKTypeface? face = null;
        Assert.True(SpinWait.SpinUntil(() => search.TryFind(codePoint, out face), Patience), "The search did not end.");
        return face;
    }

    static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
    }
}
