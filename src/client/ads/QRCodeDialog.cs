using QRCoder.Exceptions;

namespace UI;

/// <summary>Shows a web address as a QR code, for a TV that has no browser worth using.</summary>
public sealed class QRCodeDialog : UIBehaviour
{
    public const string ITEM_NAME = "UI/QRCodeDialog";
    public const string BackdropName = "UI/AlphaBg";

    public RawImage imgQRCode = null!;

    public static void Show(string URL) => ModMenu.Ins.Overlay([BackdropName, ITEM_NAME], [URL]);

    public void OnUIShowArgs(string url) => SetData(url);

    public void SetData(string URL) => imgQRCode.ShowOrHide(CodeFor(URL));

    /// <summary>Black on white; null for an address that is too long for a code.</summary>
    internal static Texture? CodeFor(string url)
    {
        try
        {
            return QRGenerator.EncodeString(url, Color.Black, Color.White);
        }
        catch (DataTooLongException)
        {
            Log.Warning($"An address of {url.Length} characters is too long for a QR code.");
            return null;
        }
    }
}
