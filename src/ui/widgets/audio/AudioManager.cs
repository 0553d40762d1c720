namespace Scrapfall.Ui;

/// <summary>Holds the game's players for music, effects and voices.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public AudioPlayer MusicPlayer = null!;
    public AudioPlayer SfxPlayer = null!;
    public AudioPlayer VoicePlayer = null!;

    /// <summary>The resource paths of the music.</summary>
    public string[] MusicList = [];

    /// <summary>Whether the music was on when a video started.</summary>
    public bool musicIsOn;

    public void VideoPlayStart()
    {
        musicIsOn = MusicPlayer.Vol >= 1;
        if (musicIsOn)
            MusicPlayer.Vol = 0;
    }

    public void VideoPlayCancel()
    {
        if (!musicIsOn)
            return;
        MusicPlayer.Vol = 1;
        PlayRandomMusic();
    }

    public void PlayRandomMusic()
    {
        if (MusicList.Length > 0)
            MusicPlayer.Play(MusicList[Chance.Below(MusicList.Length)]);
        else
            Log.ErrorOnce("There is no music to play.");
    }
}
