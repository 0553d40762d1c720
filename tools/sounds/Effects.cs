/*
 * Synthesizes the short sound effects as named tracks; each name becomes the stem of an .ogg file.
 * The builders layer notes from Instruments at chosen start times and gains, and the peak is set
 * only on the finished mix, so gains inside a builder merely balance its layers against one
 * another. Noise comes from generators with fixed seeds, so a rebuild gives the same sounds.
 */
using static Scrapfall.Sounds.Instruments;
using static Scrapfall.Sounds.Note;

namespace Scrapfall.Sounds;

/// <summary>The sound effects. The more often one is heard, the quieter it is; all are in the key of the music.</summary>
static class Effects
{
    public static IEnumerable<(string Name, Track Track)> All() =>
    [
        ("hammer1", HammersMeet().PeakingAt(-22)),
        ("hammer2", HammersPart().PeakingAt(-31)),
        ("click", new Track(0.06).Add(0, Slide(900, 520, 0.05)).PeakingAt(-17)),
        ("crunch", Crunch().PeakingAt(-15)),
        ("buy", Run(Mallet, "G4 C5", stepSeconds: 0.055, ringSeconds: 0.22).PeakingAt(-15)),
        ("coins", Run(Bell, "G5 C6 A5 E6 C6 G6", stepSeconds: 0.045, ringSeconds: 0.2).PeakingAt(-16)),
        ("gem", Run(Bell, "A5 E6 A6", stepSeconds: 0.06, ringSeconds: 0.5).PeakingAt(-17)),
        ("reward", Run(Mallet, "C5 E5 G5 C6", stepSeconds: 0.085, ringSeconds: 0.65).PeakingAt(-12)),
        ("star", Fanfare().PeakingAt(-11)),
    ];

    static Track HammersMeet() =>
        new Track(0.15).Add(0, Slide(210, 98, 0.14)).Add(0, Puff(520, 0.06, new Random(1)), 0.7);

    static Track HammersPart() =>
        new Track(0.14).Add(0, Puff(750, 0.13, new Random(2))).Add(0, Slide(150, 196, 0.1), 0.25);

    static Track Crunch()
    {
        const int Splinters = 6;
        var random = new Random(3);
        var track = new Track(0.22).Add(0, Slide(280, 130, 0.12), 0.6);
        // The last splinter starts by 0.128 s at gain 1.3 - 5 * 0.17 = 0.45 and ends within the
        // 0.22 s track; a ninth would get a negative gain.
        for (var i = 0; i < Splinters; i++)
            track.Add(i * 0.024 + random.NextDouble() * 0.008, Puff(random.Next(700, 2_000), 0.05, random), 1.3 - i * 0.17);
        return track;
    }

    static Track Fanfare()
    {
        var track = Run(Bell, "G4 C5 E5 G5 C6 E6", stepSeconds: 0.07, ringSeconds: 1);
        // The chord enters at 4 * 0.07 = 0.28 s, together with the run's C6, and ends before the
        // run does.
        foreach (var name in "C4 G4 E5".Split())
            track.Add(0.28, Keys(Hertz(name), 1), 0.3);
        return track;
    }

    static Track Run(Func<double, double, Note> instrument, string notes, double stepSeconds, double ringSeconds)
    {
        var names = notes.Split();
        // Leaves room for the last note to ring out: two notes of "buy" need 0.055 + 0.22 + 0.01 =
        // 0.285 s.
        var track = new Track((names.Length - 1) * stepSeconds + ringSeconds + 0.01);

        // The ear is keener at the top of a run, so each note is played a little softer.
        for (var i = 0; i < names.Length; i++)
            track.Add(i * stepSeconds, instrument(Hertz(names[i]), ringSeconds), Math.Pow(0.9, i));
        return track;
    }
}
