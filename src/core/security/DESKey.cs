namespace LumPlugin.Security;

/// <summary>Settings for <see cref="DESUtil"/>. Patch indexes are enciphered with the default ones, so those must stay.</summary>
public sealed class DESKey : CipherKey<DESKey>
{
    public const string DEFAULT_NAME = "DESKey";

    public static string DefaultKey => Key(DEFAULT_NAME);
    public static string DefaultIV => IV(DEFAULT_NAME);
}
