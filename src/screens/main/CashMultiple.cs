/*
 * Shows the stars' income bonus as a percentage and keeps its canvas off while there are none.
 * CarDropListManager calls OnStarNumChange after each recount, once the new total is stored.
 */
namespace _UI.GameScript.UI;

/// <summary>The badge of the income that stars add. It appears with the first star.</summary>
public sealed class CashMultiple : Component
{
    public const int PercentPerStar = 2;

    public Label star_buff = null!;
    public LongTimeTap Tap = null!;

    Canvas _canvas = null!;
    DataController _data = null!;

    public void OnStarNumChange()
    {
        // A total of zero is skipped, so the badge then stays as it was last drawn.
        if (_data.StarNum.Load() > 0)
            Refresh();
    }

    protected override void OnWake()
    {
        Tap = Owner.GetInChildren<LongTimeTap>()!;
        _data = DataController.Ins;
        _canvas = Get<Canvas>()!;
        _data.StarNum.OnValueChange += static (_, stars) => ModChooseFunction.Ins.StarsSet(stars);
    }

    protected override void OnStart() => Refresh();

    void Refresh()
    {
        Tap.a = _data.StarNum.Load();
        _canvas.Enabled = Tap.a > 0;
        // Three stars show as 6%.
        star_buff.Show(Tap.a, static stars => $"{PercentPerStar * stars}%");
    }
}
