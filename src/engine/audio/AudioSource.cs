namespace Scrapfall.Engine;

/// <summary>Plays a clip of its own and any number of others on top, in real time. It is silent while disabled.</summary>
public sealed class AudioSource : Component
{
    ClipPlayback? _playback;

    /// <summary>Raised for every clip that this source starts, whether or not anything can be heard.</summary>
    public event Action<AudioClip>? Played;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Plays <see cref="Clip"/>, if there is one, whenever the source is enabled.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>From 0 to 1; also applies to what is already playing.</summary>
    public float Volume
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    /// <summary>Silences the source without touching its volume. Clips run on unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>Whether <see cref="Clip"/> is playing. Without a mixer, a clip never reaches its end.</summary>
    public bool IsPlaying => _playback is { IsStopping: false, HasEnded: false };

    internal float Gain => Mute ? 0 : Volume;

    static Mixer? Mixer => GameLoop.Current.Platform.Mixer;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of the one before.</summary>
    public void Play()
    {
        _playback?.Stop();
        if (Clip is null || !IsRunning)
            return;

        _playback = new ClipPlayback(this, Clip, isOneShot: false);
        Mixer?.Add(_playback);
        Played?.Invoke(Clip);
    }

    /// <summary>Plays a clip once, on top of whatever is playing.</summary>
    public void PlayOnce(AudioClip? clip)
    {
        if (clip is null || !IsRunning)
            return;

        Mixer?.Add(new ClipPlayback(this, clip, isOneShot: true));
        Played?.Invoke(clip);
    }

    /// <summary>Stops everything that this source plays.</summary>
    public void Stop()
    {
        _playback?.Stop();
        Mixer?.Stop(this);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
