namespace _UI.GameScript.UI;

/// <summary>Fades its object's sprite out and in again without end.</summary>
public sealed class AutoAlpha : Component
{
    const float FadeSeconds = 1;

    protected override void OnWake()
    {
        var sprite = Get<SpriteRenderer>();
        if (!sprite.IsProvided())
            return;
        var color = sprite.Color;
        Tween.Value(sprite, color.A, 0, FadeSeconds, alpha => sprite.Color = color.WithAlpha(alpha)).Eased(Ease.Linear).BackAndForth();
    }
}
