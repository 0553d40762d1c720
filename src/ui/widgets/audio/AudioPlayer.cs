namespace Scrapfall.Ui;

/// <summary>Plays through its object's audio source, at a volume that is kept between runs.</summary>
public sealed class AudioPlayer : Component
{
    /// <summary>Players that share a key share their stored volume.</summary>
    public string saveKey = "Vol";

    public float defalutVol = 1;

    float _vol;
    AudioSource _source = null!;

    /// <summary>Mute this to silence the player for a while without touching the stored volume.</summary>
    public AudioSource Source => _source;

    public float Vol
    {
        get => _vol;
        set
        {
            Source.Volume = _vol = value;
            Preferences.SetFloat(saveKey, value);
        }
    }

    /// <summary>On a looping source the clip replaces the one before; on any other it sounds once, on top.</summary>
    public void Play(AudioClip? clip)
    {
        if (clip is null || !(_vol > 0))
            return;
        if (Source.Loop)
        {
            Source.Stop();
            Source.Clip = clip;
            Source.Play();
        }
        else
        {
            Source.PlayOnce(clip);
        }
    }

    public void Play(string clipPath)
    {
        if (UResources.Load<AudioClip>(clipPath) is { } clip)
            Play(clip);
        else
            Log.ErrorOnce($"There is no sound at \"{clipPath}\".");
    }

    protected override void OnWake()
    {
        _source = Owner.GetOrAddComponent<AudioSource>();
        Source.Volume = _vol = Preferences.GetFloat(saveKey, defalutVol);
    }
}
