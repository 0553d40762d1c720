namespace Scrapfall.Gameplay;

/// <summary>Puts a tooltip just above its object.</summary>
public sealed class TipShow : Component
{
    public void Show(string str)
    {
        var tip = Assets.Require<Template>(LongTimeTap.TemplatePath).Instantiate(Transform);
        var fitter = tip.Get<ContentFitter>()!;
        var label = tip.GetInChildren<Label>()!;
        fitter.Enabled = true;
        label.Text = str;

        // The tooltip takes on this height only when the frame is laid out.
        var height = label.PreferredSize(fitter.WidestContent).Y + fitter.Padding.Y;
        tip.Rect.AnchoredPosition = new Vector2(0, (height + Owner.Rect.Area.Height) / 2);
    }
}
