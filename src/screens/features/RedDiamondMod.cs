namespace Scrapfall.Gameplay;

/// <summary>Red-diamond mode: while it runs, every part that can turn into a gem does.</summary>
public sealed class RedDiamondMod : Singleton<RedDiamondMod>
{
    const string LeftTimeKey = "red_diamond_mod_left_time";

    public float LeftTime
    {
        get => EncryptedPrefs.GetFloat(LeftTimeKey, 0);
        set => EncryptedPrefs.SetFloat(LeftTimeKey, value);
    }
}
