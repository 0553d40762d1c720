namespace Scrapfall.Engine;

/// <summary>The game cannot start on its data folder, or cannot save in it. The message is one line, meant for the player.</summary>
public sealed class DataFolderException(string message, Exception cause, bool heldByAnother = false) : Exception(message, cause)
{
    /// <summary>Another running game holds the folder.</summary>
    public bool HeldByAnother => heldByAnother;
}
