namespace Scrapfall.Gameplay;

/// <summary>The side that a hammer strikes from.</summary>
public enum HammerType
{
    Left,
    Right,
}
