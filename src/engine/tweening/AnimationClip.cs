namespace Scrapfall.Engine;

/// <summary>What an <see cref="Animator"/> plays.</summary>
public sealed record AnimationClip(string Name, float Seconds);
