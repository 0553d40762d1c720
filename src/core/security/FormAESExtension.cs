namespace LumPlugin.Security;

/// <summary>Form fields enciphered with the default AES key.</summary>
public static class FormAESExtension
{
    public static void AddFieldAES(this WebForm form, string field, string value) =>
        form.Add(field, AESUtil.DefaultEncrypt(value));

    /// <summary>Enciphers the field's name as well.</summary>
    public static void AddFieldAESAll(this WebForm form, string field, string value) =>
        form.AddFieldAES(AESUtil.DefaultEncrypt(field), value);
}
