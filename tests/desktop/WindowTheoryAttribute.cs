namespace Scrapfall.Tests;

/// <summary>A table of cases for the real window on a <see cref="VirtualDisplay"/>, skipped where there is none to start.</summary>
sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = VirtualDisplay.CanBeStarted ? null : "Needs Xvfb, xdotool and xwininfo.";
}
