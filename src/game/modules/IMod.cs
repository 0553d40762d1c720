namespace Scrapfall.Gameplay;

/// <summary>A feature that is loaded when the scene starts, and saved when the game pauses or ends.</summary>
public interface IMod
{
    void Load();

    void Save();
}
