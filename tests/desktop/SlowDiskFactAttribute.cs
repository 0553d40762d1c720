namespace Scrapfall.Tests;

/// <summary>A real-window test whose game runs on a disk slowed down by strace, skipped where either is missing.</summary>
sealed class SlowDiskFactAttribute : FactAttribute
{
    public SlowDiskFactAttribute() =>
        Skip = VirtualDisplay.CanBeStarted && File.Exists(SlowDisk.Tracer) && File.Exists(OwnSessionBus.Daemon)
            ? null
            : "Needs Xvfb, xdotool, xwininfo, strace and dbus-daemon.";
}
