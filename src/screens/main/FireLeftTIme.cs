namespace _UI.GameScript.UI;

/// <summary>Has its label count down the seconds of fire mode.</summary>
public sealed class FireLeftTIme : Component
{
    public FireModel fireModel = null!;

    Label _text = null!;

    protected override void OnWake() => _text = Get<Label>()!;

    protected override void OnFrame() => _text.Show((int)fireModel.leftTime.Value, static left => GameController.MinutesFormat(left));
}
