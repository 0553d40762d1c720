namespace UI;

/// <summary>Fades the screen in from black when its panel opens, and when the page that covered it closes.</summary>
public sealed class UIFadeIn : UIBehaviour
{
    const float FadeSeconds = 0.5f;

    public bool onlyOnResume;

    public override void OnUIShow(object[] args)
    {
        if (!onlyOnResume)
            Black.FadeIn(FadeSeconds);
    }

    public override void OnUIResume(bool fromCover)
    {
        if (fromCover)
            Black.FadeIn(FadeSeconds);
    }
}
