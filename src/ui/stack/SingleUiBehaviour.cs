namespace LumUI;

/// <summary>A panel that can be reached through its class while it is open.</summary>
public class SingleUiBehaviour<T> : UIBehaviour where T : SingleUiBehaviour<T>
{
    static readonly PerRun<T?> Shown = new();

    /// <summary>The panel of this class that was shown last, unless it has closed since.</summary>
    public static T? Ins => Shown.Value.IsAlive() ? Shown.Value : null;

    public override void OnUIShow(object[] args) => Shown.Value = (T)this;

    public override void OnUIClose()
    {
        if (Shown.Value == this)
            Shown.Value = null;
    }
}
