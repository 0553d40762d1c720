namespace Scrapfall.Content;

/// <summary>The colour of a button or a bar, which says what it is for.</summary>
public enum Tone
{
    /// <summary>Buy, confirm.</summary>
    Green,

    /// <summary>Video offers, information.</summary>
    Blue,

    /// <summary>Cash; the selected tab.</summary>
    Gold,

    /// <summary>Gems.</summary>
    Purple,

    /// <summary>Warnings, fire, red diamonds; close.</summary>
    Red,

    /// <summary>Cannot be pressed now; a choice of no consequence.</summary>
    Steel,

    /// <summary>A tab that is not selected.</summary>
    Dark,
}
