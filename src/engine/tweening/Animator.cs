namespace Scrapfall.Engine;

/// <summary>Keeps the time of a looping clip, for other components to pose their objects by.</summary>
public sealed class Animator : Component
{
    /// <summary>Setting a clip starts it from its beginning.</summary>
    public AnimationClip? Clip
    {
        get;
        set
        {
            field = value;
            NormalizedTime = 0;
        }
    }

    /// <summary>The loops played so far; the fraction is the progress of the present one.</summary>
    public float NormalizedTime { get; set; }

    protected override void OnFrame()
    {
        if (Clip is { Seconds: > 0 })
            NormalizedTime += Time.Delta / Clip.Seconds;
    }
}
