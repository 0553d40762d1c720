namespace Scrapfall.Engine;

/// <summary>The address of the session bus as the desktop gave it to the game; null where it gave none.</summary>
sealed record DesktopAddress(string? Value);
