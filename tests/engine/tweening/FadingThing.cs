namespace Scrapfall.Tests;

/// <summary>The least that can be both moved and faded.</summary>
sealed class FadingThing : Component, IFadeable
{
    public float Alpha { get; set; }
}
