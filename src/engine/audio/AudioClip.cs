namespace Scrapfall.Engine;

/// <summary>A sound. Loading one only reads its file: it is decoded, in the background, when first heard.</summary>
public sealed class AudioClip : Asset
{
    readonly Lazy<Task<Waveform>> _waveform;

    /// <summary>A clip from the content of an Ogg Vorbis file.</summary>
    public AudioClip(byte[] ogg) => _waveform = new(() => Task.Run(() => Decode(ogg)));

    internal AudioClip(Waveform waveform) => _waveform = new(Task.FromResult(waveform));

    internal Task<Waveform> Decoded => _waveform.Value;

    /// <summary>Starts decoding now, for a sound that will surely be heard soon and takes long to decode.</summary>
    public void BeginDecoding() => _ = Decoded;

    Waveform Decode(byte[] ogg)
    {
        try
        {
            return Waveform.FromOgg(ogg);
        }
        catch (Exception exception)
        {
            Log.Error($"The sound \"{Name}\" cannot be played: {exception.Message}");
            return Waveform.Silence;
        }
    }
}
