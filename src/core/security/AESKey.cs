namespace LumPlugin.Security;

/// <summary>Settings for <see cref="AESUtil"/>. Saves are enciphered with the default ones, so those must never change.</summary>
public sealed class AESKey : CipherKey<AESKey>
{
    public const string DEFAULT_NAME = "AESKey";

    public static string DefaultKey => Key(DEFAULT_NAME);
    public static string DefaultIV => IV(DEFAULT_NAME);
}
