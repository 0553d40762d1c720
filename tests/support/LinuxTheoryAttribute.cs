namespace Scrapfall.Tests;

/// <summary>A table of cases that need something only Linux has, skipped elsewhere.</summary>
sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}
