namespace Scrapfall.Engine;

/// <summary>The game has quit its hold on its data folder, so a change that still waited is not made there.</summary>
public sealed class FolderLetGoException(string folder)
    : IOException($"The game has let go of {folder}, and changes nothing more there.");
