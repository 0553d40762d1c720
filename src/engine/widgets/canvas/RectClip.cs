namespace Scrapfall.Engine;

/// <summary>Hides, from the eye and from the pointer, whatever of its descendants lies outside its rectangle.</summary>
public sealed class RectClip : Widget;
