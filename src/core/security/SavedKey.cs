namespace LumPlugin.Security;

/// <summary>A key of <see cref="EncryptedPrefs"/> with what it can hold.</summary>
/// <param name="NeverNegative">The game never stores a value below zero here, such as cash, a level, a count or a moment.</param>
public readonly record struct SavedKey(string Key, SavedKind Kind, bool NeverNegative = false);
