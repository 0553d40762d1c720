namespace Scrapfall.Tests;

/// <summary>A table of cases that watch calls into the system with <see cref="SystemCallTrace"/>, skipped where it cannot.</summary>
sealed class TracedTheoryAttribute : TheoryAttribute
{
    public TracedTheoryAttribute() => Skip = !OperatingSystem.IsLinux() ? "Needs Linux."
        : SystemCallTrace.TracerPath is null ? "Needs strace; .ci/run installs it." : null;
}
