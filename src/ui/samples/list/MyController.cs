namespace Scrapfall.Ui;

/// <summary>A sample list: fills the scroller on its object with random colours, for <see cref="MyCell"/> to show.</summary>
public sealed class MyController : Component
{
    public int count = 151;

    protected override void OnStart()
    {
        var scroller = Get<SimpleScroller>();
        if (scroller.IsProvided())
            scroller.SetDatas(Enumerable.Range(0, count).Select(_ => new Color(Chance.Value, Chance.Value, Chance.Value)).ToList());
    }
}
