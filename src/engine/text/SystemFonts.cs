using SkiaSharp;

namespace Scrapfall.Engine;

/// <summary>Finds a face for a character that the game does not ship, such as one that the user types, without waiting for it.</summary>
static class SystemFonts
{
    /// <summary>Where a run looks, when its system has no font service to ask; a test points it elsewhere.</summary>
    internal static readonly PerRun<Func<IEnumerable<string>>> Folders = new(() => LinuxFolders);

    static readonly PerRun<FontSearch> OfRun = new(() => new FontSearch(Folders.Value));

    /// <inheritdoc cref="FontSearch.Arrivals"/>
    public static int Arrivals => OfRun.Value.Arrivals;

    /// <summary>The run's search.</summary>
    internal static FontSearch Search => OfRun.Value;

    /// <inheritdoc cref="FontSearch.TryFind"/>
    public static bool TryFind(int codePoint, out SKTypeface? face)
    {
        face = null;

        // Between runs there is no one to end a search, nor to show what it finds.
        return GameLoop.Running is null || OfRun.Value.TryFind(codePoint, out face);
    }

    internal static void EndRun() => OfRun.Value.Stop();

    // Our build of Skia has no font service to ask on Linux.
    static IEnumerable<string> LinuxFolders() =>
    [
        "/usr/share/fonts",
        "/usr/local/share/fonts",
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "fonts"),
    ];
}
