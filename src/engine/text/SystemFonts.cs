using SkiaSharp;

namespace Scrapfall.Engine;

/// <summary>Finds a face for a character that the game does not ship, such as one that the user types.</summary>
static class SystemFonts
{
    static readonly string[] LinuxFolders =
    [
        "/usr/share/fonts",
        "/usr/local/share/fonts",
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "fonts"),
    ];

    /// <summary>A face that had one character is likely to have the next.</summary>
    static readonly List<SKTypeface> Found = [];

    public static SKTypeface? FaceWith(int codePoint)
    {
        if (Found.Find(face => Glyph.IsIn(face, codePoint)) is { } known)
            return known;

        // On Linux our build of Skia has no font service to ask.
        var found = OperatingSystem.IsLinux() ? Search(LinuxFolders, codePoint) : SKFontManager.Default.MatchCharacter(codePoint);
        if (found is not null)
            Found.Add(found);
        return found;
    }

    public static SKTypeface? Search(string[] folders, int codePoint)
    {
        var files = folders.Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true }))
            .Where(file => Path.GetExtension(file) is ".ttf" or ".otf" or ".ttc")

            // Opening a pipe or a device would wait for ever; a link to a font file is a font file.
            .Where(file => DiskFiles.KindOf(file, followLinks: true) == FileKind.File)
            .OrderByDescending(file => file.Contains("Sans", StringComparison.Ordinal))
            .ThenByDescending(file => file.Contains("Bold.", StringComparison.Ordinal));

        foreach (var face in files.Select(file => SKTypeface.FromFile(file)).OfType<SKTypeface>())
        {
            if (Glyph.IsIn(face, codePoint))
                return face;
            face.Dispose();
        }

        return null;
    }
}
