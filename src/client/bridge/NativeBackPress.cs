namespace GameClient;

/// <summary>Makes Escape ask the host to quit. The shipped scene leaves it out: there, Escape closes pages.</summary>
public sealed class NativeBackPress : Component
{
    protected override void OnFrame()
    {
        if (Input.WentUp(Key.Escape))
            Client.Ins.Native.Quit();
    }
}
