/*
 * Copies the lucky multiple and its remaining time from LuckToolFactory to the badge on each late
 * frame.
 */
namespace _UI.GameScript.UI;

/// <summary>The badge of a running lucky multiple.</summary>
public sealed class LuckToolMultiple : Component
{
    public Label text = null!, time = null!;
    public LongTimeTap Tap = null!;

    Canvas _canvas = null!;

    protected override void OnWake()
    {
        Tap = Get<LongTimeTap>()!;
        _canvas = Get<Canvas>()!;
    }

    protected override void OnLateFrame()
    {
        var luck = LuckToolFactory.Ins;
        // Only the canvas goes off, so this component keeps running and can show the badge again.
        _canvas.Enabled = luck.LeftTime.Value > 0;
        text.Show(luck.Multiple.Value, static multiple => $"x{multiple}");
        time.ShowTime(luck.LeftTime.Value);
        Tap.a = luck.Multiple.Value;
    }
}
