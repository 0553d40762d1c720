/*
 * Checks QRGenerator by having another library, ZXing, read its codes. ModulesOf reduces the drawn
 * texture to one bit per module, and the decoder gets the text, the correction level and the byte
 * count from those bits.
 */
using ZXing.Common;
using ZXing.QrCode.Internal;
using ErrorCorrectionLevel = LumPlugin.QR.ErrorCorrectionLevel;

namespace Scrapfall.Tests;

public sealed class QRGeneratorTests
{
    const int Module = QRGenerator.PIXELS_PER_MODULE;
    const int QuietModules = 4;

    /// <summary>
    /// The byte count is null where the text fits the denser digit or capital-letter mode. The
    /// accented text takes one byte a character, 7, and the Chinese one three, 12.
    /// </summary>
    [Theory]
    [InlineData("12345678901234567890123456789012345678901", ErrorCorrectionLevel.L, 21, null)]
    [InlineData("HTTP://EXAMPLE.TEST/A-B-C", ErrorCorrectionLevel.L, 21, null)]
    [InlineData("http://example.test/?id=12345678", ErrorCorrectionLevel.L, 25, 32)]
    [InlineData("http://example.test/?id=12345678", ErrorCorrectionLevel.H, 33, 32)]
    [InlineData("déjà vu", ErrorCorrectionLevel.M, 21, 7)]
    [InlineData("用户协议", ErrorCorrectionLevel.L, 21, 12)]
    public void An_independent_reader_finds_the_text_in_the_smallest_code(string text, ErrorCorrectionLevel level, int modules, int? bytes)
    {
        var code = QRGenerator.EncodeString(text, Color.Blue, Color.White, level);
        Assert.Equal(new Vector2((modules + 2 * QuietModules) * Module), code.Size);

        var read = new Decoder().decode(ModulesOf(code, modules), hints: null);

        Assert.Equal((text, level.ToString(), bytes), (read.Text, read.ECLevel, read.ByteSegments?.Single().Length));
        // The decoder also tries a mirrored reading, so a flipped code would still give the right
        // text and only this flag would tell.
        Assert.False(read.Other is QRCodeDecoderMetaData { IsMirrored: true });
        // These neighbours straddle the margin's inner edge at the lower left, where a finder
        // pattern begins.
        Assert.Equal(Color.White, code.GetPixel(QuietModules * Module - 1, QuietModules * Module));
        Assert.Equal(Color.Blue, code.GetPixel(QuietModules * Module, QuietModules * Module));
    }

    [Fact]
    public void A_text_that_no_code_holds_is_refused() =>
        Assert.Throws<QRCoder.Exceptions.DataTooLongException>(() => QRGenerator.EncodeString(new string('x', 3000)));

    static BitMatrix ModulesOf(Texture code, int count)
    {
        var matrix = new BitMatrix(count);
        for (var i = 0; i < count * count; i++)
        {
            var (row, column) = Math.DivRem(i, count);
            var (x, fromTop) = ((QuietModules + column) * Module, (QuietModules + row) * Module);
            // Texture rows count from the bottom and matrix rows from the top, hence the flip. One
            // pixel stands for its whole module.
            matrix[column, row] = code.GetPixel(x, code.Height - 1 - fromTop) != Color.White;
        }
        return matrix;
    }
}
