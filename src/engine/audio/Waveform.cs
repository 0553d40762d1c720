using NVorbis;

namespace Scrapfall.Engine;

/// <summary>A decoded sound, its channels interleaved. Sixteen bits a sample keep a minute of music near ten megabytes.</summary>
sealed class Waveform(short[] samples, int channels, int sampleRate)
{
    const int BlockFrames = 4096;

    public static readonly Waveform Silence = new([], 1, Mixer.SampleRate);

    public int Frames { get; } = samples.Length / channels;

    public int SampleRate => sampleRate;

    /// <summary>Left and right as X and Y, from -1 to 1. A mono sound is heard on both sides.</summary>
    public Vector2 this[int frame] =>
        new Vector2(samples[frame * channels], samples[frame * channels + Math.Min(1, channels - 1)]) / short.MaxValue;

    public static Waveform FromOgg(byte[] ogg)
    {
        using var reader = new VorbisReader(new MemoryStream(ogg));
        var samples = new short[reader.TotalSamples * reader.Channels];
        var block = new float[BlockFrames * reader.Channels];
        var filled = 0;
        while (reader.ReadSamples(block, 0, Math.Min(block.Length, samples.Length - filled)) is > 0 and var count)
        {
            foreach (var sample in block.AsSpan(0, count))
                samples[filled++] = (short)MathF.Round(sample * short.MaxValue);
        }
        return new Waveform(samples, reader.Channels, reader.SampleRate);
    }
}
