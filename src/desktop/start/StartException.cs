namespace Scrapfall.Desktop;

/// <summary>The game cannot start here. The message is one line, meant for the player.</summary>
sealed class StartException(string message) : Exception(message);
