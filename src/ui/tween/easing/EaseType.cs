namespace Scrapfall.Ui;

/// <summary>The curve that shapes a <see cref="UITweener"/>'s progress.</summary>
public enum EaseType
{
    easeInQuad, easeOutQuad, easeInOutQuad,
    easeInCubic, easeOutCubic, easeInOutCubic,
    easeInQuart, easeOutQuart, easeInOutQuart,
    easeInQuint, easeOutQuint, easeInOutQuint,
    easeInSine, easeOutSine, easeInOutSine,
    easeInExpo, easeOutExpo, easeInOutExpo,
    easeInCirc, easeOutCirc, easeInOutCirc,
    linear,
    spring,
    easeInBounce, easeOutBounce, easeInOutBounce,
    easeInBack, easeOutBack, easeInOutBack,
    easeInElastic, easeOutElastic, easeInOutElastic,

    /// <summary>Has no end value to reach, so a tween treats it as <see cref="linear"/>.</summary>
    punch,
}
