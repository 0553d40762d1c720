using System.Text;

namespace Scrapfall.Tests;

/// <summary>Puts files into the running game's patch folder, as the updater would.</summary>
static class Patches
{
    public static void AddBundle(string name, params (string File, string Text)[] files) => Add(name, Bundles.Of(files));

    public static void AddText(string name, string text) => Add(name, Encoding.UTF8.GetBytes(text));

    static void Add(string name, byte[] bytes)
    {
        AtomicFile.Write(DataGate.Current.PathOf(DataFiles.Patches.In(name)), bytes);
        ResManager.Ins.ReadDownloadDir();
    }
}
