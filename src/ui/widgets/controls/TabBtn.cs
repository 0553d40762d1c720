namespace UI;

/// <summary>A tab on a toggle: it shows its contents and switches the tabs beside it off.</summary>
public sealed class TabBtn : Component
{
    public SceneObject? activeNode;
    public SceneObject? disactiveNode;
    public SceneObject[] contents = [];
    public TabBtnEvent? onActiveChange;
    public string customArg = "";
    public bool isActived;

    Toggle? _toggle;

    /// <summary>For content to bind to the toggle. Going off is left to the tab that comes on instead.</summary>
    public void OnToggleOn(bool active)
    {
        if (active && !isActived)
            HandleData(true);
    }

    /// <summary>Switches the tab's toggle on; false does nothing.</summary>
    public void SetActive(bool active)
    {
        _toggle ??= Get<Toggle>();
        if (active)
            _toggle?.IsOn = true;
    }

    public void HandleData(bool active)
    {
        activeNode?.SetActive(active);
        disactiveNode?.SetActive(!active);
        isActived = active;
        if (active)
            SwitchSiblingsOff();
        foreach (var content in contents)
            content.SetActive(active);
        onActiveChange?.Invoke(active, customArg);
    }

    void SwitchSiblingsOff()
    {
        foreach (var sibling in Transform.Parent?.Children.ToArray() ?? [])
        {
            if (sibling.Owner.ActiveInHierarchy && sibling.Owner.Get<TabBtn>() is { } tab && tab != this)
                tab.HandleData(false);
        }
    }
}
