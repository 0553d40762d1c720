namespace Scrapfall.Sounds;

/// <summary>The voices that the effects and the music are made of: sines that die away, and filtered noise.</summary>
static class Instruments
{
    /// <summary>A wooden bar struck with a soft mallet.</summary>
    public static Note Mallet(double hertz, double seconds) =>
        new Note(seconds, t => Partial(hertz, seconds / 4.5, t) + 0.16 * Partial(hertz * 4, seconds / 24, t))
            .Faded(0.004, seconds / 3);

    public static Note Bell(double hertz, double seconds) =>
        new Note(seconds, t => Partial(hertz, seconds / 4.5, t)
                + 0.2 * Partial(hertz * 2.003, seconds / 8, t)
                + 0.06 * Partial(hertz * 3.01, seconds / 14, t))
            .Faded(0.003, seconds / 3);

    /// <summary>An electric piano: bright as the key goes down, then mellow.</summary>
    public static Note Keys(double hertz, double seconds) =>
        new Note(seconds, t => Math.Sin(Math.Tau * hertz * t + 0.9 * Partial(hertz, 0.45, t)) * Math.Exp(-t / 1.1))
            .Faded(0.012, 0.35);

    /// <summary>The overtones let small speakers suggest the pitch that they cannot play.</summary>
    public static Note Bass(double hertz, double seconds) =>
        new Note(seconds, t => Partial(hertz, 1.1, t) + 0.35 * Partial(hertz * 2, 0.6, t) + 0.1 * Partial(hertz * 3, 0.3, t))
            .Faded(0.015, 0.18);

    public static Note Pad(double hertz, double seconds) =>
        new Note(seconds, t => Sine(hertz, t) + 0.4 * Sine(hertz * 1.003, t) + 0.12 * Sine(hertz * 1.998, t))
            .Faded(seconds / 3, seconds / 3);

    /// <summary>A sine that slides in pitch as it dies: a thud when it falls, a pop when it rises.</summary>
    public static Note Slide(double fromHertz, double toHertz, double seconds)
    {
        var slideSeconds = seconds / 4;
        double Cycles(double t) => toHertz * t + (fromHertz - toHertz) * slideSeconds * (1 - Math.Exp(-t / slideSeconds));
        return new Note(seconds, t => Math.Sin(Math.Tau * Cycles(t)) * Math.Exp(-4 * t / seconds)).Faded(0.004, seconds / 3);
    }

    /// <summary>A puff of noise around one frequency.</summary>
    public static Note Puff(double hertz, double seconds, Random random)
    {
        const double Damping = 0.9;
        var tuning = 2 * Math.Sin(Math.PI * hertz / Track.SampleRate);
        double low = 0, band = 0, smoothed = 0;
        return new Note(seconds, t =>
        {
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - Damping * band);
            smoothed += tuning * (band - smoothed);
            return smoothed / Math.Sqrt(tuning) * Math.Exp(-4 * t / seconds);
        }).Faded(seconds / 8, seconds / 3);
    }

    static double Sine(double hertz, double t) => Math.Sin(Math.Tau * hertz * t);

    static double Partial(double hertz, double decaySeconds, double t) => Sine(hertz, t) * Math.Exp(-t / decaySeconds);
}
