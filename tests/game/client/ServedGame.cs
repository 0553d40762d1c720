using ZXing;

namespace Scrapfall.Tests;

/// <summary>The base of tests that play the whole game against services on loopback.</summary>
public abstract class ServedGame : IDisposable
{
    protected LoopbackServer Server { get; } = new();

    protected TestGame Game { get; set; } = null!;

    /// <summary>The latest toast's text.</summary>
    protected static string? Toast => CommonTip.Ins.IsAlive() ? CommonTip.Ins.Content.Text : null;

    protected static int OpenGroups => ModMenu.Ins.Pages.Sum(page => page.Count);

    public virtual void Dispose()
    {
        Game?.Dispose();
        Server.Dispose();
    }

    /// <param name="credentials">The system's credential store; a store in memory unless given.</param>
    protected void Start(bool tvMode = false, string locale = "en", ICredentialStore? credentials = null)
    {
        Server.On("/api/report/upload", Reply.Result(new { }));
        Game = TestGame.AfterTutorial(
            arrange: () => SettingsFile.Write(App.DataFolder, Server.Url, tvMode),
            options: new DriverOptions { Locale = locale, Credentials = credentials });
        Game.WaitUntil(() => Client.IsInited);
    }

    /// <summary>
    /// What an independent reader makes of the screen. Its finder misses about one code in two hundred, though the code is
    /// drawn module for module as the reader's own encoder draws it, and finds those in the mirror image, which holds the
    /// same text. Since addresses carry a random port and device, such a code turns up now and then, so both images are read.
    /// </summary>
    protected string? ScanScreen()
    {
        Game.RunFor(0.5);
        var screen = Game.Render();
        return Read(screen, mirrored: false) ?? Read(screen, mirrored: true);
    }

    static string? Read(Texture screen, bool mirrored)
    {
        var green = new byte[screen.Width * screen.Height];
        for (var i = 0; i < green.Length; i++)
        {
            var row = i / screen.Width;
            green[i] = (byte)(screen.GetPixel(i % screen.Width, mirrored ? row : screen.Height - 1 - row).Argb >> 8);
        }

        var reader = new BarcodeReaderGeneric { Options = { PossibleFormats = [BarcodeFormat.QR_CODE], TryHarder = true } };
        return reader.Decode(green, screen.Width, screen.Height, RGBLuminanceSource.BitmapFormat.Gray8)?.Text;
    }
}
