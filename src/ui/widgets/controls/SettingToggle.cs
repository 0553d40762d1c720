namespace UI;

/// <summary>Shows one of two objects by the toggle on its own. Until the toggle first changes they stay as they were made.</summary>
public sealed class SettingToggle : Component
{
    public SceneObject onNode = null!;
    public SceneObject offNode = null!;

    Toggle _toggle = null!;

    public void Refresh()
    {
        onNode.SetActive(_toggle.IsOn);
        offNode.SetActive(!_toggle.IsOn);
    }

    protected override void OnWake()
    {
        _toggle = Get<Toggle>()!;
        if (_toggle.IsProvided())
            _toggle.Changed += _ => Refresh();
    }
}
