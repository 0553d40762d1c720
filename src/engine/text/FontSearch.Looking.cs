/*
 * Gathers faces for a batch of characters on the search's thread, for Work to hand on to Answer.
 * Look draws candidates lazily, from the platform's font matching or, on Linux, from font files
 * that are listed once and remembered. Keep tests them one by one until each character has a face,
 * the candidates run out or the stop condition holds.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Scrapfall.Engine;

/// <summary>How the search's thread looks through the fonts, within its bounds.</summary>
sealed partial class FontSearch
{
    /// <summary>The faces that have some of the characters; one that has none of them is closed again.</summary>
    Dictionary<int, SKTypeface> Look(int[] wanted)
    {
        Passes++;
        var clock = Stopwatch.StartNew();
        bool stop() => _end.IsCancellationRequested || clock.Elapsed > LongestSearch;
        if (!OperatingSystem.IsLinux())
            return Keep(wanted.Select(codePoint => SKFontManager.Default.MatchCharacter(codePoint)), wanted, stop);

        if (_files is null)
        {
            _files = FontFiles.Under(folders(), mostEntries, stop, out var listed);
            Listed = listed;
        }

        return Keep(_files.Where(FontFiles.IsStillAFile).Select(file => SKTypeface.FromFile(file)), wanted, stop);
    }

    Dictionary<int, SKTypeface> Keep(IEnumerable<SKTypeface?> faces, int[] wanted, Func<bool> stop)
    {
        Dictionary<int, SKTypeface> found = [];
        using var each = faces.GetEnumerator();
        // MoveNext fetches the next face, so it is tested last: nothing more is opened once all is
        // found or time is up.
        while (found.Count < wanted.Length && !stop() && each.MoveNext())
        {
            if (each.Current is not { } face)
                continue;
            foreach (var codePoint in wanted.Where(codePoint => !found.ContainsKey(codePoint) && Glyph.IsIn(face, codePoint)))
                found[codePoint] = face;
            if (found.ContainsValue(face))
            {
                // TryFind reads this list on another thread; Work disposes the faces when it ends.
                lock (_lock)
                    _found.Add(face);
            }
            else
            {
                face.Dispose();
            }
        }

        return found;
    }
}
