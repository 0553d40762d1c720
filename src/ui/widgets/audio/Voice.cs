/*
 * Sets the toggle from the music player's volume at start, then drives both players' volumes from
 * the toggle on each click.
 */
namespace Scrapfall.Ui;

/// <summary>One switch for music and effects together.</summary>
public sealed class Voice : Component
{
    const float AudibleVolume = 0.1f;

    public GToggle music = null!;

    float Volume => music.IsOn ? 1 : 0;

    protected override void OnWake() => music.OnClick += Flip;

    protected override void OnStart()
    {
        if (!AudioManager.Ins.IsProvided())
            return;
        music.IsOn = AudioManager.Ins.MusicPlayer.Vol > AudibleVolume;
        // Effects follow the music's state here, so a stored effects volume of 0.5 becomes 0 or 1.
        AudioManager.Ins.SfxPlayer.Vol = Volume;
    }

    void Flip()
    {
        if (!AudioManager.Ins.IsProvided())
            return;
        music.IsOn = !music.IsOn;
        AudioManager.Ins.MusicPlayer.Vol = AudioManager.Ins.SfxPlayer.Vol = Volume;
    }
}
