/*
 * Tests the music and effects players of an AudioManager built by StartAudio. Player hooks every
 * source's Played event to the shared _played list, so a test can tell which clips really started.
 */
namespace Scrapfall.Tests;

public sealed class AudioTests : UiTest
{
    readonly List<string> _played = [];

    [Fact]
    public void The_volume_outlasts_a_restart_and_at_zero_nothing_starts()
    {
        var audio = StartAudio();
        audio.SfxPlayer.Play("Audio/click");
        audio.SfxPlayer.Vol = 0;

        // The new manager gets its volumes from what was saved under each saveKey, so effects stay
        // at 0 while music has its default of 1.
        Run.Restart();
        audio = StartAudio();
        Run.Spawn(new PlaySfxWhenEnabled { clip = "Audio/buy" });

        Assert.Equal((0, 0, 1), (audio.SfxPlayer.Vol, audio.SfxPlayer.Source.Volume, audio.MusicPlayer.Vol));
        Assert.Equal(["click"], _played);
    }

    /// <summary>
    /// Music at 1 is muted for the video and started again afterwards; at 0.5 it plays no part and
    /// keeps its volume.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(0.5f, 0.5f, 0)]
    public void A_video_silences_and_restarts_only_music_that_was_fully_on(float before, float during, int restarts)
    {
        var audio = StartAudio();
        audio.MusicPlayer.Vol = before;

        audio.VideoPlayStart();
        Assert.Equal(during, audio.MusicPlayer.Source.Volume);
        audio.VideoPlayCancel();

        Assert.Equal((before, restarts, restarts > 0), (audio.MusicPlayer.Vol, _played.Count, audio.MusicPlayer.Source.IsPlaying));
    }

    [Fact]
    public void The_sound_switch_brings_effects_in_line_with_the_music_and_flips_both()
    {
        var audio = StartAudio();
        // A volume of 0.05 counts as off, so on the first frame the switch shows off and pulls
        // effects down to 0.
        audio.MusicPlayer.Vol = 0.05f;
        var toggle = new GToggle();
        Show(Box("Switch").Containing(Box("On").As(out toggle.OnImg), Box("Off").As(out toggle.OffImg))
            .With(toggle).With(new Voice { music = toggle }));
        Run.RunFrame();
        Assert.Equal((false, 0), (toggle.IsOn, audio.SfxPlayer.Vol));

        Run.Click("Switch");

        Assert.Equal((true, false, 1, 1), (toggle.IsOn, toggle.OffImg.ActiveSelf, audio.SfxPlayer.Vol, audio.MusicPlayer.Vol));
    }

    [Fact]
    public void A_missing_clip_is_reported_once()
    {
        var audio = StartAudio();

        audio.SfxPlayer.Play("Audio/nothing");
        audio.SfxPlayer.Play("Audio/nothing");

        AssertErrors("Audio/nothing");
    }

    AudioManager StartAudio() => Run.Spawn(new AudioManager
    {
        MusicPlayer = Player("Music", loop: true),
        SfxPlayer = Player("Sfx", loop: false),
        MusicList = ["Audio/star"],
    });

    AudioPlayer Player(string key, bool loop)
    {
        var source = Run.Spawn(new AudioSource { Loop = loop });
        source.Played += clip => _played.Add(clip.Name);
        // The player shares the source's object, and its key keeps the two volumes apart.
        return source.Owner.Add(new AudioPlayer { saveKey = key });
    }
}
