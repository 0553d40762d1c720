using System.Runtime.InteropServices;

namespace Scrapfall.Desktop;

/// <summary>Speaks to whoever started the game, before there is a window or after it is gone.</summary>
static class Terminal
{
    const int ParentProcess = -1;

    // A windowed program on Windows has no console unless it borrows that of its parent.
    /// <summary>Whether there is a terminal; without one, what is printed is shown in a message window.</summary>
    public static readonly bool IsPresent = !OperatingSystem.IsWindows() || AttachConsole(ParentProcess) != 0;

    public static void Print(string text) => Tell(text, isError: false);

    public static void PrintError(string message) => Tell($"{Product.Name}: {message.ReplaceLineEndings(" ")}", isError: true);

    static unsafe void Tell(string text, bool isError)
    {
        if (IsPresent)
            (isError ? Console.Error : Console.Out).WriteLine(text);
        else
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, Product.Name, text, null);
    }

    [DllImport("kernel32.dll")]
    static extern int AttachConsole(int processId);
}
