using System.Runtime.InteropServices;
using System.Threading;

namespace Scrapfall.Engine;

/// <summary>Sums what the audio sources play. The audio device pulls the result, on a thread of its own if it likes.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    internal const int MostOneShots = 16;
    internal const int MostCopiesOfAClip = 4;

    /// <summary>Up to this level the mix is untouched; above it, peaks are rounded off so that they never clip.</summary>
    const float Knee = 0.7f;

    readonly Lock _gate = new();
    readonly List<ClipPlayback> _voices = [];

    /// <summary>Fills the buffer with the next samples, left and right in turn, each from -1 to 1.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
                voice.AddTo(MemoryMarshal.Cast<float, Vector2>(samples));
            DropEnded();
        }

        foreach (ref var sample in samples)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal void Add(ClipPlayback voice)
    {
        // Decoding begins when the sound is asked for, rather than when the device first pulls it, which may be much later.
        voice.Clip.BeginDecoding();
        lock (_gate)
        {
            DropEnded();
            if (!voice.IsOneShot || HasRoomFor(voice.Clip))
                _voices.Add(voice);
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.Source == source)
                    voice.Stop();
            }
        }
    }

    /// <summary>Waits, at most this long, until every sound that is asked for has been decoded.</summary>
    public bool WaitForDecoding(TimeSpan longest)
    {
        Task[] decoding;
        lock (_gate)
            decoding = [.. _voices.Select(static voice => voice.Clip.Decoded)];
        return Task.WaitAll(decoding, longest);
    }

    void DropEnded() => _voices.RemoveAll(static voice => voice.HasEnded);

    /// <summary>In a din, one more sound is not missed. Two copies that begin together would be one, twice as loud.</summary>
    bool HasRoomFor(AudioClip clip)
    {
        int oneShots = 0, copies = 0;
        foreach (var voice in _voices)
        {
            if (voice.Clip == clip && !voice.HasBegun)
                return false;

            oneShots += voice.IsOneShot ? 1 : 0;
            copies += voice.Clip == clip ? 1 : 0;
        }
        return oneShots < MostOneShots && copies < MostCopiesOfAClip;
    }
}
