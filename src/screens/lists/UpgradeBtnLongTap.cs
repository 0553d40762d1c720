namespace _UI.GameScript.UI;

/// <summary>Buys level after level of a vehicle while its button is held.</summary>
public sealed class UpgradeBtnLongTap : LongPress
{
    const float DelaySeconds = 0.8f;
    const float RepeatSeconds = 0.2f;

    public Item carItem = null!;

    /// <summary>Seconds since the last repeat.</summary>
    public float timer;

    protected override void OnHeld()
    {
        if (time <= DelaySeconds || !oneTime)
            return;

        timer += Time.Delta;
        if (timer <= RepeatSeconds)
            return;

        timer = 0;
        EventManager.Upgrade.Trigger(carItem.index);
    }
}
