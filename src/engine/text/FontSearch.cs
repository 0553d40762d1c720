using System.Threading;
using SkiaSharp;

namespace Scrapfall.Engine;

/// <summary>
/// Looks for faces of the system that have characters that no shipped font has, on a thread of its own, so that neither a
/// frame nor the save waits on a slow disk or a strange font folder. Every answer, found or not, holds for the rest of the run.
/// </summary>
/// <remarks>
/// Skia's typefaces may be shared between threads: one that this thread opened is read by the game's. The glyphs and their
/// pictures stay with the game's thread, which takes an answer when it next lays a text out.
/// </remarks>
sealed partial class FontSearch(Func<IEnumerable<string>> folders, int mostEntries = FontSearch.MostEntries)
{
    /// <summary>
    /// A desktop that has every font package of its system holds a few thousand entries in its font folders; ten thousand
    /// more is a disk or a home folder that was linked in by mistake, not fonts.
    /// </summary>
    public const int MostEntries = 20_000;

    /// <summary>
    /// Opening a font and asking it for a character takes well under a millisecond when the file is cached, and a few on a cold
    /// disk, so a few thousand fonts fit with room to spare. Beyond that a character is given up, not searched for ever.
    /// </summary>
    static readonly TimeSpan LongestSearch = TimeSpan.FromSeconds(5);

    /// <summary>The thread looks up between files, so it ends within one file's opening; a stuck disk is left behind.</summary>
    static readonly TimeSpan LongestStop = TimeSpan.FromSeconds(0.25);

    readonly Lock _lock = new();
    readonly Dictionary<int, SKTypeface?> _answers = [];
    readonly HashSet<int> _asked = [];
    readonly List<int> _queue = [];
    readonly List<SKTypeface> _found = [];
    readonly SemaphoreSlim _wake = new(0);
    readonly CancellationTokenSource _end = new();
    List<string>? _files;
    int _arrivals;

    /// <summary>Counts the answers given so far, so that a text laid out before the last of them can tell.</summary>
    public int Arrivals => Volatile.Read(ref _arrivals);

    /// <summary>How many times the font files were looked through, which a character that no font has causes once.</summary>
    internal int Passes { get; private set; }

    /// <summary>How many entries of the font folders were looked at.</summary>
    internal int Listed { get; private set; }

    internal Thread? Thread { get; private set; }

    /// <summary>Answers at once: true with a face, or with null where no font has the character; false while it is sought.</summary>
    public bool TryFind(int codePoint, out SKTypeface? face)
    {
        lock (_lock)
        {
            if (_answers.TryGetValue(codePoint, out face))
                return true;
            if (_found.Find(known => Glyph.IsIn(known, codePoint)) is { } known)
            {
                _answers[codePoint] = face = known;
                return true;
            }

            if (!_asked.Add(codePoint))
                return false;
            _queue.Add(codePoint);
            Thread ??= GuardedThread.Start("Font search", Work, ThreadPriority.BelowNormal);
        }

        _wake.Release();
        Log.Info($"No shipped font has U+{codePoint:X4}; looking for it in the system's fonts.");
        return false;
    }

    /// <summary>Ends the search with its run: what it would still find would reach no one.</summary>
    public void Stop()
    {
        _end.Cancel();
        if (Thread is { } thread && !thread.Join(LongestStop))
            Log.Info("The search of the system's fonts is left to end by itself.");
    }

    void Work()
    {
        try
        {
            while (true)
            {
                _wake.Wait(_end.Token);
                int[] wanted;
                lock (_lock)
                {
                    wanted = [.. _queue];
                    _queue.Clear();
                }

                if (wanted.Length > 0)
                    Answer(wanted, Look(wanted));
            }
        }
        catch (OperationCanceledException)
        {
        }
        finally
        {
            lock (_lock)
                _found.ForEach(face => face.Dispose());
        }
    }

    void Answer(int[] wanted, Dictionary<int, SKTypeface> found)
    {
        if (_end.IsCancellationRequested)
            return;
        lock (_lock)
        {
            foreach (var codePoint in wanted)
            {
                _answers[codePoint] = found.GetValueOrDefault(codePoint);
                _asked.Remove(codePoint);
            }
        }

        Interlocked.Increment(ref _arrivals);
    }
}
