/*
 * Drives an audio source's volume and, after each update, switches the source on or off by the
 * result.
 */
namespace Scrapfall.Ui;

/// <summary>Fades its object's audio source, which is switched off while it is too quiet to hear.</summary>
public sealed class TweenVolume() : ValueTweener<float>(1)
{
    const float Silence = 0.01f;

    AudioSource? mSource;

    public override float value
    {
        get => Source?.Volume ?? 0;
        set => Source?.Volume = value;
    }

    AudioSource? Source
    {
        get
        {
            // A source that is found is kept; while there is none, each access looks again and
            // switches this tween off.
            mSource ??= Get<AudioSource>();
            if (mSource is null)
            {
                Log.ErrorOnce($"{this} needs an audio source to work with.");
                Enabled = false;
            }
            return mSource;
        }
    }

    public static TweenVolume Begin(SceneObject go, float duration, float targetVolume) =>
        Begin<TweenVolume>(go, duration, targetVolume);

    protected override void OnUpdate(float factor, bool isFinished)
    {
        value = float.Lerp(from, to, factor);
        // A volume of exactly 0.01 already counts as silent.
        mSource?.Enabled = mSource.Volume > Silence;
    }
}
