namespace LumPlugin.Security;

/// <summary>Tries <see cref="AESUtil"/> with the default key, on a text that is JSON.</summary>
public sealed class AESTest : CipherTest
{
    public void Encry() => toDecry = Timed(() => AESUtil.DefaultEncrypt(toEncry));

    public void Decry() => JObject.Parse(Timed(() => AESUtil.DefaultDecrypt(toDecry)));
}
