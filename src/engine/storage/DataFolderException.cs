namespace Scrapfall.Engine;

/// <summary>The game cannot start on its data folder. The message is one line, meant for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
