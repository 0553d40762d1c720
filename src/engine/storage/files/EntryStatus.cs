namespace Scrapfall.Engine;

/// <summary>An entry as its folder holds it: its kind, how many names it has, and when it last changed, in nanoseconds.</summary>
readonly record struct EntryStatus(FileKind Kind, uint Links, long ChangedNanoseconds);
