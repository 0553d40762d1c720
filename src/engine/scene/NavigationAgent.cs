namespace Scrapfall.Engine;

/// <summary>How far something that follows a path still has to go. Whoever moves it keeps the distance up to date.</summary>
public sealed class NavigationAgent : Component
{
    public float RemainingDistance { get; set; }

    /// <summary>How far short of its goal the agent means to stop.</summary>
    public float StoppingDistance { get; set; }
}
