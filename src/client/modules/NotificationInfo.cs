namespace GameClient;

/// <summary>A message for the player while the game is out of sight.</summary>
public sealed class NotificationInfo
{
    public string Title = "";
    public string Message = "";
    public NotificationTime Time = new();
}
