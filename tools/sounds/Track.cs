namespace Scrapfall.Sounds;

/// <summary>A recording that notes are added to. What rings past its end comes round to its start, so it loops cleanly.</summary>
sealed class Track(double seconds, int channels = 1)
{
    public const int SampleRate = 44_100;

    public double Seconds => seconds;
    public int Frames => Channels[0].Length;
    public double[][] Channels { get; } = [.. Enumerable.Range(0, channels).Select(_ => new double[ToFrames(seconds)])];

    /// <summary>Adds a note. In stereo, <paramref name="pan"/> places it between left (-1) and right (1).</summary>
    public Track Add(double atSeconds, Note note, double gain = 1, double pan = 0)
    {
        var start = ToFrames(atSeconds);
        for (var frame = 0; frame < ToFrames(note.Seconds); frame++)
        {
            var sample = gain * note.Wave((double)frame / SampleRate);
            for (var channel = 0; channel < Channels.Length; channel++)
                Channels[channel][(start + frame) % Frames] += sample * Math.Sqrt(channel == 0 ? 1 - pan : 1 + pan);
        }
        return this;
    }

    /// <summary>Scales the track so that its loudest sample lies at the given level below full scale.</summary>
    public Track PeakingAt(double decibels)
    {
        var scale = Math.Pow(10, decibels / 20) / Channels.Max(channel => channel.Max(Math.Abs));
        foreach (var channel in Channels)
        {
            for (var frame = 0; frame < Frames; frame++)
                channel[frame] *= scale;
        }
        return this;
    }

    public static int ToFrames(double seconds) => (int)Math.Round(seconds * SampleRate);
}
