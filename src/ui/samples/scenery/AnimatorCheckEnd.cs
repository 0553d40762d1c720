namespace Scrapfall.Ui;

/// <summary>Tells, once a loop, that an animation is nearly over.</summary>
public sealed class AnimatorCheckEnd : Component
{
    const float EndFraction = 0.9f;

    /// <summary>The one on the same object, unless given.</summary>
    public Animator? animator;

    /// <summary>Hears the normalised time and the clip.</summary>
    public Action<float, AnimationClip>? OnAnimatorStateEnd;

    float _lastNormalizedTime;
    bool thisAnimAlreadyEnd;

    protected override void OnStart() => animator ??= Get<Animator>();

    protected override void OnFrame()
    {
        if (!animator.IsAlive() || animator.Clip is not { } clip)
        {
            Log.ErrorOnce($"{nameof(AnimatorCheckEnd)} has no animation to watch.");
            return;
        }
        var time = animator.NormalizedTime;
        var ended = time % 1 >= EndFraction || (int)time > (int)_lastNormalizedTime;
        var isNews = ended && !thisAnimAlreadyEnd;
        thisAnimAlreadyEnd = ended;
        _lastNormalizedTime = time;
        if (isNews)
            OnAnimatorStateEnd?.Invoke(time, clip);
    }
}
