namespace Scrapfall.Tests;

/// <summary>A test that opens the real window on a <see cref="VirtualDisplay"/>, skipped where there is none to start.</summary>
sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = VirtualDisplay.CanBeStarted ? null : "Needs Xvfb, xdotool and xwininfo.";
}
