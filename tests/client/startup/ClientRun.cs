namespace Scrapfall.Tests;

/// <summary>A run whose scene holds nothing but the start-up module, against a scripted host.</summary>
public sealed class ClientRun(DriverOptions? options = null) : Driver(options)
{
    public ScriptedHost Host { get; } = new();

    public static ClientRun Started() => new ClientRun().Start();

    /// <summary>Loads the scene, and waits for the client unless the host is not going to answer.</summary>
    public ClientRun Start()
    {
        NativeModule.Attach(Host);
        Assets.RegisterScene(Client.StartScene, () => [new SceneObject("Menu").With<Canvas>().With<ModMenu>()]);
        Scene.Load(Client.StartScene);
        RunFrame();
        if (Host.InitAnswer is not null)
            RunUntil(() => Client.IsInited);
        return this;
    }
}
