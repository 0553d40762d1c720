namespace Scrapfall.Engine;

/// <summary>A preference that changes more often than it is saved, and whose text is costly to make.</summary>
public interface IDeferredText
{
    /// <summary>Asked on the main thread, when the preference is read or saved.</summary>
    string MakeText();
}
