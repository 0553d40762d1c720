namespace Scrapfall.Gameplay;

/// <summary>The toggle that, when on, silences the music.</summary>
public sealed class MusicController : Component
{
    const string MutedKey = "music";

    public Toggle musicToggle = null!;

    /// <summary>True means muted. It only restores the toggle; the player saves its own volume.</summary>
    public bool Music
    {
        get => EncryptedPrefs.GetBool(MutedKey, false);
        set => EncryptedPrefs.SetBool(MutedKey, value);
    }

    public void OnMusicToggle()
    {
        AudioManager.Ins.MusicPlayer.Vol = musicToggle.IsOn ? 0 : 1;
        Music = musicToggle.IsOn;
    }

    protected override void OnEnable() => musicToggle.IsOn = Music;
}
