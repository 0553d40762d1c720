namespace Scrapfall.Engine;

/// <summary>A component that puts a developer's buttons over the game, by asking for them afresh every frame.</summary>
public interface IDebugGui
{
    /// <summary>The only place where <see cref="DebugGui"/> may be called.</summary>
    void OnDebugGui();
}
