namespace LumPlugin.Security;

/// <summary>What a key of <see cref="EncryptedPrefs"/> holds, and so which texts it can hold.</summary>
public enum SavedKind
{
    Text,
    Bool,
    Int,
    Long,
    Float,
    Double,
}
