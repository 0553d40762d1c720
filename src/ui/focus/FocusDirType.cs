namespace LumPlugin.Focus;

/// <summary>Where a direction key points.</summary>
public enum FocusDirType
{
    Left,
    Right,
    Up,
    Down,
}
