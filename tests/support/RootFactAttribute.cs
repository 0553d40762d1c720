namespace Scrapfall.Tests;

/// <summary>A test that mounts a disk of its own, which needs root on Linux, and is skipped elsewhere.</summary>
sealed class RootFactAttribute : FactAttribute
{
    public RootFactAttribute() => Skip = SmallDisk.CanBeMade ? null : "Needs root on Linux, to mount a disk.";
}
