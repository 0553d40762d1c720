namespace Scrapfall.Engine;

/// <summary>The shapes behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Makes <see cref="Ease.OutBack"/> go a tenth too far.</summary>
    const float Overshoot = 1.7f;

    /// <summary>How much of the way is covered after a share of the time, from 0 to 1.</summary>
    public static float At(this Ease ease, float time)
    {
        var left = 1 - time;
        return ease switch
        {
            Ease.InQuad => time * time,
            Ease.OutQuad => 1 - left * left,
            Ease.InOutQuad => time < 0.5f ? 2 * time * time : 1 - 2 * left * left,
            Ease.InQuart => time * time * time * time,
            Ease.OutBack => 1 - left * left * (left - Overshoot * time),
            _ => time,
        };
    }
}
