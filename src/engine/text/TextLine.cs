namespace Scrapfall.Engine;

/// <summary>One line of a set text: its characters from <paramref name="Start"/> up to the next line's, and its visible width.</summary>
public readonly record struct TextLine(int Start, int End, float Width);
