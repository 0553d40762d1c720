using System.Text;
using QRCoder;

namespace LumPlugin.QR;

/// <summary>Draws a text, as a rule a web address, as a QR code with its quiet zone.</summary>
public sealed class QRGenerator : Component
{
    public const int PIXELS_PER_MODULE = 20;

    /// <summary>What a code can hold more tightly than as bytes.</summary>
    const string Alphanumerics = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ $%*+-./:";

    public static Texture EncodeString(string text) => EncodeString(text, Color.Black, Color.White);

    /// <exception cref="QRCoder.Exceptions.DataTooLongException">Not even the largest code holds the text.</exception>
    public static Texture EncodeString(
        string text, Color darkColor, Color lightColor, ErrorCorrectionLevel errorCorrectionLevel = ErrorCorrectionLevel.L)
    {
        using var code = Encode(text, Enum.Parse<QRCodeGenerator.ECCLevel>(errorCorrectionLevel.ToString()));
        var rows = code.ModuleMatrix;
        var side = rows.Count * PIXELS_PER_MODULE;
        var texture = new Texture(side, side);
        texture.Fill(0, 0, side, side, lightColor);
        for (var row = 0; row < rows.Count; row++)
        {
            var bottom = side - (row + 1) * PIXELS_PER_MODULE;
            for (var column = 0; column < rows.Count; column++)
            {
                if (rows[row][column])
                    texture.Fill(column * PIXELS_PER_MODULE, bottom, PIXELS_PER_MODULE, PIXELS_PER_MODULE, darkColor);
            }
        }
        return texture;
    }

    // Handing over bytes keeps the text in one segment with no mark of its encoding, which the simplest scanners need.
    static QRCodeData Encode(string text, QRCodeGenerator.ECCLevel level) =>
        text.All(Alphanumerics.Contains)
            ? QRCodeGenerator.GenerateQrCode(text, level)
            : QRCodeGenerator.GenerateQrCode((text.All(c => c <= byte.MaxValue) ? Encoding.Latin1 : Encoding.UTF8).GetBytes(text), level);
}
