namespace Scrapfall.Engine;

/// <summary>A widget that sizes or places things at the end of every frame, after all game code has had its say.</summary>
public abstract class LayoutWidget : Widget
{
    static readonly PerRun<Roster<LayoutWidget>> Running = new(() => new());

    internal static void ArrangeAll() => Running.Value.ForEach(static widget => widget.Arrange());

    protected abstract void Arrange();

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);
}
