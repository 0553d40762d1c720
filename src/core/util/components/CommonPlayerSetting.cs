namespace KorUtility;

/// <summary>Asks the window for a frame rate and to keep the screen from sleeping.</summary>
public sealed class CommonPlayerSetting : Component
{
    public int targetFrameRate = 60;
    public bool neverSleep = true;

    protected override void OnWake()
    {
        App.TargetFrameRate = targetFrameRate;
        App.KeepsScreenAwake |= neverSleep;
    }
}
