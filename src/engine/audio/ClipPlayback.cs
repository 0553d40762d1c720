namespace Scrapfall.Engine;

/// <summary>One sounding of a clip: one voice of the <see cref="Mixer"/>.</summary>
sealed class ClipPlayback(AudioSource source, AudioClip clip, bool isOneShot)
{
    /// <summary>A sudden change of level is heard as a click, so every change is spread over up to this long.</summary>
    const float FadeSeconds = 0.02f;

    const float GainStep = 1 / (FadeSeconds * Mixer.SampleRate);

    // An effect keeps its attack; a loop may begin in the middle of a wave, and fades in.
    float _gain = isOneShot ? source.Gain : 0;
    double _position;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool IsOneShot => isOneShot;
    public bool IsStopping { get; private set; }
    public bool HasBegun { get; private set; }

    public bool HasEnded
    {
        get => field || (IsStopping && (_gain == 0 || !HasBegun));
        private set;
    }

    public void Stop() => IsStopping = true;

    /// <summary>Adds the next stretch of the clip to the mix; nothing while the clip is still being decoded.</summary>
    public void AddTo(Span<Vector2> mix)
    {
        if (HasEnded || !clip.Decoded.IsCompleted)
            return;

        HasBegun = true;
        var wave = clip.Decoded.Result;
        var speed = (double)wave.SampleRate / Mixer.SampleRate;
        var loops = !isOneShot && source.Loop && wave.Frames > 0;
        var wantedGain = IsStopping ? 0 : source.Gain;
        for (var i = 0; i < mix.Length && _position < wave.Frames; i++)
        {
            var frame = (int)_position;
            var next = frame + 1 < wave.Frames ? wave[frame + 1] : loops ? wave[0] : Vector2.Zero;
            _gain = Math.Clamp(wantedGain, _gain - GainStep, _gain + GainStep);
            mix[i] += _gain * Vector2.Lerp(wave[frame], next, (float)(_position - frame));

            _position += speed;
            if (loops && _position >= wave.Frames)
                _position %= wave.Frames;
        }
        HasEnded = _position >= wave.Frames;
    }
}
