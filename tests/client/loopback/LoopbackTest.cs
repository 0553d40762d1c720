namespace Scrapfall.Tests;

/// <summary>The base of tests that run the bare engine with every service address pointing at one server.</summary>
public abstract class LoopbackTest : IDisposable
{
    protected LoopbackTest() => SettingsFile.Write(Game.DataFolder, Server.Url);

    protected LoopbackServer Server { get; } = new();

    protected Driver Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        Server.Dispose();
    }
}
