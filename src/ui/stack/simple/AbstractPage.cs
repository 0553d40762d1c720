namespace Scripts.Util.UI;

/// <summary>One page of an <see cref="AbstractUIManager"/>.</summary>
public class AbstractPage : Component
{
    /// <summary>For a derived page to raise.</summary>
    public Action? OnPageShow, OnPageHide;

    public virtual void OnShow() => Owner.SetActive(true);

    public virtual void OnHide() => Owner.SetActive(false);
}
