/*
 * Renders the tune bar by bar into one stereo track of 24 bars, 64 s at 90 beats a minute. Compose
 * lays down a bar's harmony through AddHarmony, then walks the melody's eighths, adding mallet
 * notes and a puff of noise on each eighth. Swung times melody and accompaniment alike, so they
 * share one swing. Room and peak level are applied last, to the whole mix.
 */
using static Scrapfall.Sounds.Instruments;
using static Scrapfall.Sounds.Note;

namespace Scrapfall.Sounds;

/// <summary>The background music: an unhurried, lightly swung tune in C major whose last bar leads back to its first.</summary>
static class Music
{
    const double BeatSeconds = 60.0 / 90;
    const double BarSeconds = 4 * BeatSeconds;
    /// <summary>
    /// Where in its beat an off-beat eighth falls; 0.5 would play it straight.
    /// </summary>
    const double SwingBeats = 0.58;

    // A bass note, then the chord above it.
    const string C = "C3 G3 B3 E4", Dm = "D2 A3 C4 F4", Em = "E2 G3 B3 D4", F = "F2 A3 C4 E4";
    const string G = "G2 G3 B3 D4", Gsus = "G2 G3 C4 D4", Am = "A2 G3 C4 E4";

    // The melody is written in eighth notes; a dot lets the last one ring.
    static readonly (string Chord, string Melody)[] Bars =
    [
        (C, "E5 . G5 . . . D5 E5"), (Am, "C5 . . . A4 . . ."), (F, "A4 . C5 . E5 . D5 C5"), (G, "D5 . . . . . . ."),
        (Em, "B4 . D5 . G5 . E5 D5"), (Am, "E5 . . . C5 . . ."), (Dm, "D5 . F5 . E5 . C5 A4"), (Gsus, "G4 . . . . . . ."),

        (C, "E5 . G5 . . . A5 G5"), (Am, "E5 . . . C5 . . ."), (F, "A4 . C5 . E5 . G5 E5"), (G, "D5 . . . . . . ."),
        (Em, "B4 . D5 . G5 . E5 D5"), (Am, "C5 . . . E5 . . ."), (Gsus, "D5 . . C5 A4 . G4 ."), (C, "C5 . . . . . . ."),

        (F, ". . A5 . . . G5 ."), (G, "D5 . . . . . . ."), (Em, ". . G5 . . . E5 ."), (Am, "C5 . . . . . . ."),
        (Dm, ". . A4 . D5 . . ."), (Em, ". . B4 . E5 . . ."), (F, ". . C5 . A5 . G5 ."), (Gsus, "D5 . . . . . . ."),
    ];

    public static Track Compose()
    {
        var track = new Track(Bars.Length * BarSeconds, channels: 2);
        var random = new Random(1);
        foreach (var (index, bar) in Bars.Index())
        {
            var start = index * BarSeconds;
            AddHarmony(track, start, [.. bar.Chord.Split().Select(Hertz)]);
            foreach (var (eighth, name) in bar.Melody.Split().Index())
            {
                // Drawn for dots too, and the puff sounds on them as well, so turning a note into
                // a dot leaves the later random values unchanged.
                var touch = 0.85 + 0.15 * random.NextDouble();
                var offBeat = eighth % 2 == 1;
                if (name != ".")
                    track.Add(start + Swung(eighth), Mallet(Hertz(name), 1.6), touch * (offBeat ? 0.4 : 0.5), pan: 0.15);
                track.Add(start + Swung(eighth), Puff(4_200, 0.08, random), touch * (offBeat ? 0.035 : 0.02), pan: -0.5);
            }
        }
        return track.InRoom(wetness: 0.7).PeakingAt(-13);
    }

    static void AddHarmony(Track track, double start, double[] hertz)
    {
        const double StrumSeconds = 0.022;
        track.Add(start, Bass(hertz[0], 2.4 * BeatSeconds), 0.34);
        track.Add(start + Swung(5), Bass(hertz[0], 1.3 * BeatSeconds), 0.22);
        foreach (var (voice, pitch) in hertz[1..].Index())
        {
            // Spreads the three upper notes to -0.4, 0 and 0.4; the pad mirrors them.
            var pan = 0.4 * (voice - 1);
            track.Add(start + voice * StrumSeconds, Keys(pitch, 1.8 * BeatSeconds), 0.15, pan);
            track.Add(start + Swung(3) + voice * StrumSeconds, Keys(pitch, 2.4 * BeatSeconds), 0.11, pan);
            // Outlasts the bar by 15%, so its fade-out overlaps the next pad's fade-in.
            track.Add(start, Pad(pitch, 1.15 * BarSeconds), 0.04, -pan);
        }
    }

    /// <summary>
    /// Integer division gives the whole beats: eighth 5 falls at 2 + 0.58 = 2.58 beats, about 1.72
    /// s. Eighth 8 would fall on the next bar's start, so a bar's melody needs exactly eight
    /// entries.
    /// </summary>
    static double Swung(int eighth) => (eighth / 2 + eighth % 2 * SwingBeats) * BeatSeconds;
}
