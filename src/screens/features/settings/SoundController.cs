/*
 * Turns the toggle into a volume of 0 or 1 for the effects player and stores the choice under its
 * own key, from which OnEnable sets the toggle again.
 */
namespace Scrapfall.Gameplay;

/// <summary>The toggle that, when on, silences the effects.</summary>
public sealed class SoundController : Component
{
    const string MutedKey = "sound";

    public Toggle soundToggle = null!;

    /// <inheritdoc cref="MusicController.Music"/>
    public bool Sound
    {
        get => EncryptedPrefs.GetBool(MutedKey, false);
        set => EncryptedPrefs.SetBool(MutedKey, value);
    }

    public void OnMusicToggle()
    {
        AudioManager.Ins.SfxPlayer.Vol = soundToggle.IsOn ? 0 : 1;
        Sound = soundToggle.IsOn;
    }

    protected override void OnEnable() => soundToggle.IsOn = Sound;
}
