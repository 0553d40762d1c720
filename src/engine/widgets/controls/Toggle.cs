namespace Scrapfall.Engine;

/// <summary>A control that is on or off, and flips when clicked.</summary>
public sealed class Toggle : Control
{
    bool _isOn;

    /// <summary>Raised on every change, by the user or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            _isOn = value;
            if (value)
                Group?.Choose(this);
            Changed?.Invoke(value);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            if (IsOn)
                value?.Choose(this);
        }
    }

    protected override void OnClicked() => IsOn = !IsOn || Group is not null;
}
