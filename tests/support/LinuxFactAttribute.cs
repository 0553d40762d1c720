namespace Scrapfall.Tests;

/// <summary>A test that needs something only Linux has, and is skipped elsewhere.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}
