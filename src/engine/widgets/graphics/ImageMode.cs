namespace Scrapfall.Engine;

/// <summary>How an <see cref="Image"/> covers its rectangle.</summary>
public enum ImageMode
{
    /// <summary>Stretched; sliced if the sprite has a border.</summary>
    Whole,

    /// <summary>As large as fits without distortion.</summary>
    Fitted,

    /// <summary>From the left, as far as the fill amount says. A sprite with a border keeps both its ends, however short.</summary>
    Bar,

    /// <summary>Clockwise from the top, as far as the fill amount says.</summary>
    Radial,
}
