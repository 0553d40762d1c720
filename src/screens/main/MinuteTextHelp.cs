namespace _UI.GameScript.UI;

/// <summary>Has its label name a number of minutes.</summary>
public sealed class MinuteTextHelp : Component
{
    public int minute;

    protected override void OnStart() => Get<Label>()!.Text = LString.minutes.ToLocalized(minute);
}
