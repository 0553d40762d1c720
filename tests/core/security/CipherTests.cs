/*
 * Pins the AES, DES and MD5 helpers to published answers, then checks padding, refusals and the
 * default keys. The byte overloads differ in form: AES gives and takes Base64 as ASCII bytes, DES
 * raw cipher bytes. Other code stores data in these forms, so a change that alters a result here
 * also makes existing data unreadable.
 */
using System.Security.Cryptography;
using System.Text;

namespace Scrapfall.Tests;

public sealed class CipherTests
{
    const string Key = "0123456789abcdef";

    /// <summary>FIPS 197, appendix C. With an IV of zeros, the first CBC block is the bare cipher.</summary>
    [Theory]
    [InlineData(16, "69c4e0d86a7b0430d8cdb78070b4c55a")]
    [InlineData(24, "dda97ca4864cdfe06eaf70a0ec0d7191")]
    [InlineData(32, "8ea2b7ca516745bfeafc49904b496089")]
    public void AES_gives_the_published_answers(int keyBytes, string cipher)
    {
        // Keys are passed as strings, one character per byte: 16 gives the characters 0 to 15.
        var key = string.Concat(Enumerable.Range(0, keyBytes).Select(code => (char)code));
        var iv = new string('\0', 16);
        var plain = Convert.FromHexString("00112233445566778899aabbccddeeff");
        var base64 = Encoding.ASCII.GetBytes(Convert.ToBase64String(Convert.FromHexString(cipher)));

        // The plain text is one full block, to which zero padding adds nothing, so a single block
        // comes out.
        Assert.Equal(base64, AESUtil.Encrypt(plain, key, iv));
        Assert.Equal(plain, AESUtil.Decrypt(base64, key, iv));
    }

    /// <summary>From the classic DES validation set, those with ASCII keys. The second block is the padding.</summary>
    [Theory]
    [InlineData("1111111111111111", "1111111111111111", "f40379ab9e0ec533")]
    [InlineData("3000000000000000", "1000000000000001", "958e6e627a05557b")]
    public void DES_gives_the_published_answers(string keyHex, string plain, string firstBlock)
    {
        var (key, iv) = (Encoding.ASCII.GetString(Convert.FromHexString(keyHex)), new string('\0', 8));

        var cipher = DESUtil.Encrypt(Convert.FromHexString(plain), key, iv);

        Assert.Equal((firstBlock, 16), (Convert.ToHexStringLower(cipher[..8]), cipher.Length));
        Assert.Equal(plain, Convert.ToHexStringLower(DESUtil.Decrypt(cipher, key, iv)));
    }

    /// <summary>RFC 1321, appendix A.5.</summary>
    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("message digest", "f96b697d7cb7938d525a2f31aaf161d0")]
    public void MD5_gives_the_published_answers(string text, string digest)
    {
        Assert.Equal(digest, MD5Util.GetMD5(text));
        // The digest is in lower case, hence the comparison that ignores case. The text overload
        // must agree with the digest of its UTF-8 bytes.
        Assert.True(MD5Util.GetMD5(Encoding.UTF8.GetBytes(text)).EqualIgnoreCase(digest.ToUpperInvariant()));
    }

    [Theory]
    [InlineData("", 0, "")]
    [InlineData("\0", 16, "")]
    [InlineData("sixteen bytes...", 16, "sixteen bytes...")]
    [InlineData("十七个字节..\0", 32, "十七个字节..")]
    public void AES_pads_with_zeros_and_drops_them_again(string text, int cipherBytes, string back)
    {
        var cipher = AESUtil.Encrypt(text, Key, Key);

        Assert.Equal(cipherBytes, Convert.FromBase64String(cipher).Length);
        Assert.Equal(back, AESUtil.Decrypt(cipher, Key, Key));
    }

    [Fact]
    public void Keys_and_cipher_texts_of_the_wrong_form_are_refused()
    {
        Assert.Throws<CryptographicException>(() => AESUtil.Encrypt("a", "short", Key));
        // "AAAA" is valid Base64 but holds 3 bytes, which is no whole block. Text that is not
        // Base64 at all fails earlier, with a FormatException.
        Assert.Throws<CryptographicException>(() => AESUtil.Decrypt("AAAA", Key, Key));
        Assert.Throws<CryptographicException>(() => DESUtil.Encrypt("a", Key[..8], "short"));
        Assert.Throws<FormatException>(() => DESUtil.Decrypt("not Base64!", Key[..8], Key[..8]));
    }

    [Fact]
    public void Texts_and_forms_are_enciphered_with_the_shipped_keys()
    {
        // The default keys come from the game's assets, so this test needs a running game.
        using var driver = new Driver();
        var form = new WebForm();

        form.AddFieldAESAll("name", "héllo");

        Assert.Equal("héllo", DESUtil.DefaultDecrypt(DESUtil.DefaultEncrypt("héllo")));
        // Both the field's name and its value are enciphered, with the same default key and IV.
        Assert.Equal([new(AESUtil.DefaultEncrypt("name"), AESUtil.Encrypt("héllo", AESKey.DefaultKey, AESKey.DefaultIV))], form);
    }
}
