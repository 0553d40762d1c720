namespace _UI.GameScript.UI;

/// <summary>The lucky tool's offer of a timed income multiple.</summary>
public sealed class LuckMultipleDialog : Component
{
    public int _time;
    public int _mul;

    /// <summary>Mode 1 offers a short, strong multiple; any other a long, mild one.</summary>
    public void SetMode(int mode) => (_time, _mul) = mode == 1 ? (300, 8) : (900, 4);
}
