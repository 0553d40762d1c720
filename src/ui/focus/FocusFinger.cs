namespace Scrapfall.Ui;

/// <summary>The cursor. It glides to an element that a key chose, and jumps to one that the manager chose.</summary>
public sealed class FocusFinger : Singleton<FocusFinger>
{
    const float GlidePerSecond = 15;

    /// <summary>The graphic that moves.</summary>
    public RectTransform traContent = null!;

    FocusItem? _item;

    public void SetData(FocusItem item)
    {
        Owner.SetActive(true);
        _item = item;
    }

    public void SetPositionDir(Vector3 pos) => traContent.Transform.Position = pos with { Z = 0 };

    protected override void OnFrame()
    {
        if (!_item.IsAlive())
            return;
        var target = _item.GetFocusPos(ignorePos: false);
        if (_item.UseLerpEffect)
            SetPositionDir(Vector3.Lerp(traContent.Transform.Position, target, Math.Min(GlidePerSecond * Time.RealDelta, 1)));
        else
            traContent.Transform.Position = target;
        _item.UseLerpEffect = true;
    }
}
