namespace GameClient;

/// <summary>How the host calls the game: on the main thread, with JSON texts.</summary>
public interface IHostCallback
{
    void onCallback(int id, string? content);

    void onEvent(string evt, string? content);
}
