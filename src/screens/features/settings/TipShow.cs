namespace Scrapfall.Gameplay;

/// <summary>Puts a tooltip just above its object.</summary>
public sealed class TipShow : Component
{
    public void Show(string str)
    {
        var tip = Assets.Require<Template>(LongTimeTap.TemplatePath).Instantiate(Transform);
        var (fitter, label) = (tip.Get<ContentFitter>()!, tip.GetInChildren<Label>()!);
        (fitter.Enabled, label.Text) = (true, str);

        // The tooltip takes on this height only when the frame is laid out.
        var height = label.PreferredSize(fitter.WidestContent).Y + fitter.Padding.Y;
        tip.Rect.AnchoredPosition = new Vector2(0, (height + Owner.Rect.Area.Height) / 2);
    }
}
