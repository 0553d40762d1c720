namespace Scrapfall.Gameplay;

/// <summary>Puts a tooltip just above its object.</summary>
public sealed class TipShow : Component
{
    public void Show(string str)
    {
        var tip = Assets.Require<Template>("UI/Tip1").Instantiate(Transform);
        tip.Rect.AnchoredPosition = new Vector2(0, (tip.Rect.Area.Height + Owner.Rect.Area.Height) / 2);
        tip.Get<ContentFitter>()!.Enabled = true;
        tip.GetInChildren<Label>()!.Text = str;
    }
}
