namespace Scrapfall.Sounds;

/// <summary>One sound of an instrument. <paramref name="Wave"/> is asked once for each sample time, in order.</summary>
sealed record Note(double Seconds, Func<double, double> Wave)
{
    const double ConcertAHertz = 440;

    /// <summary>The frequency of a natural note such as "C5".</summary>
    public static double Hertz(string name)
    {
        var semitonesAboveC = "C D EF G A B".IndexOf(name[0], StringComparison.Ordinal);
        var octave = name[1] - '0';
        return ConcertAHertz * Math.Pow(2, octave - 4 + (semitonesAboveC - 9) / 12.0);
    }

    /// <summary>Fades the note in and out. Without that, it would begin and end with a click.</summary>
    public Note Faded(double inSeconds, double outSeconds) =>
        this with { Wave = t => Wave(t) * Ramp(t / inSeconds) * Ramp((Seconds - t) / outSeconds) };

    static double Ramp(double progress) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(progress, 0, 1));
}
