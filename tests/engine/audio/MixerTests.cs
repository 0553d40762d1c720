/*
 * Plays clips of a constant level through an AudioSource and checks the samples that the Mixer
 * gives back. No audio device is involved: the constructor hands the Mixer to the game, and sound
 * moves on only when a test calls Pull, so successive pulls hear successive stretches of time. A
 * constant level makes the expected sum plain arithmetic, and any jump between neighbouring
 * samples a click.
 */
namespace Scrapfall.Tests;

public sealed class MixerTests : IDisposable
{
    const float Tolerance = 1e-3f;

    readonly Mixer _mixer = new();
    readonly Driver _game;
    readonly AudioSource _source;

    public MixerTests()
    {
        _game = new Driver(new DriverOptions { Adjust = platform => platform with { Mixer = _mixer } });
        _source = _game.Spawn(new AudioSource());
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void One_shots_are_layered_at_the_volume_of_their_source_and_then_end()
    {
        _source.Volume = 0.5f;
        _source.PlayOnce(Level(0.2f, seconds: 0.2));
        _source.PlayOnce(Level(0.4f, seconds: 0.1));

        // Both clips sound at first, 0.5 * (0.2 + 0.4) = 0.3; then only the longer one, 0.5 * 0.2
        // = 0.1; then neither.
        Assert.All(Pull(0.1), sample => Assert.Equal(0.3f, sample, Tolerance));
        Assert.All(Pull(0.1), sample => Assert.Equal(0.1f, sample, Tolerance));
        Assert.All(Pull(0.1), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_loop_starts_mutes_changes_and_stops_without_a_click()
    {
        // Begins with silence, so that the step into the first sample played is measured too.
        List<float> heard = [0];
        void Expect(float level, Action change)
        {
            change();
            // Longer than the 0.1 s clip, so the loop wraps round within each pull and its seam is
            // checked as well.
            heard.AddRange(Pull(0.25));
            Assert.Equal(level, heard[^1], Tolerance);
        }

        _source.Clip = Level(0.5f, seconds: 0.1);
        _source.Loop = true;
        Expect(0.5f, _source.Play);
        Expect(0, () => _source.Mute = true);
        Expect(0.5f, () => _source.Mute = false);
        Expect(0.25f, () => _source.Volume = 0.5f);
        _source.Clip = Level(-0.4f, seconds: 0.1);
        Expect(-0.2f, _source.Play);
        Expect(0, () => _source.Enabled = false);
        Expect(-0.2f, () => _source.Enabled = true);
        Expect(0, _source.Owner.DestroyNow);

        // Going straight from 0 to 0.5 would show here as a step of 0.5; a limit of 0.002 spreads
        // it over at least 250 samples.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.002f);
    }

    [Fact]
    public void Stopping_a_source_ends_its_one_shots_but_not_those_of_another()
    {
        _source.PlayOnce(Level(0.2f));
        _game.Spawn(new AudioSource()).PlayOnce(Level(0.1f));
        Pull(0.1);
        _source.Stop();

        Assert.Equal(0.1f, Pull(0.1)[^1], Tolerance);
    }

    [Fact]
    public void A_clip_of_another_sample_rate_keeps_its_length()
    {
        _source.Clip = Level(0.5f, seconds: 0.2, sampleRate: 22_050);
        _source.Play();

        // Still sounding at 0.19 s and over by 0.21 s, so the 4410 samples are stretched to the
        // mixer's rate rather than played one for one.
        Assert.Equal(0.5f, Pull(0.19)[^1], Tolerance);
        Assert.Equal(0, Pull(0.02)[^1]);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void Copies_of_a_clip_never_begin_together_and_only_a_few_overlap()
    {
        var clip = Level(0.1f);
        for (var round = 1; round <= 10; round++)
        {
            _source.PlayOnce(clip);
            _source.PlayOnce(clip);
            // Two plays between pulls count as one copy, so each round adds 0.1 until the cap. The
            // clip lasts 1 s and the rounds 0.1 s in all, so no copy ends meanwhile.
            Assert.Equal(0.1f * Math.Min(round, Mixer.MostCopiesOfAClip), Pull(0.01)[0], Tolerance);
        }
    }

    [Theory]
    [InlineData(0.01f, 0.01f * Mixer.MostOneShots)]
    [InlineData(-0.9f, -1)]
    public void A_din_has_few_voices_and_stays_within_full_scale(float each, float together)
    {
        for (var i = 0; i < 100; i++)
            _source.PlayOnce(Level(each));

        Assert.Equal(together, Pull(0.01)[0], Tolerance);
    }

    [Fact]
    public void A_damaged_clip_is_reported_and_silent()
    {
        _source.Clip = new AudioClip([1, 2, 3]) { Name = "broken" };
        _source.Loop = true;
        _source.Play();
        // The condition pulls as well, since the mixer moves on only when it is asked for sound.
        _game.WaitUntil(() => Pull(0.01).All(sample => sample == 0) && !_source.IsPlaying);

        Assert.Contains("broken", Assert.Single(_game.Errors));
    }

    [Fact]
    public void A_sound_is_decoded_from_the_moment_it_is_played_before_the_device_pulls_any_of_it()
    {
        _source.PlayOnce(new AudioClip([1, 2, 3]) { Name = "broken" });
        // Nothing is pulled here, so the error can only come from decoding that PlayOnce itself
        // set off.
        _game.WaitUntil(() => _game.Errors.Count > 0);

        Assert.Contains("broken", Assert.Single(_game.Errors));
    }

    [Fact]
    public void Once_decoding_has_been_waited_for_a_sound_is_heard_from_the_first_pull()
    {
        _source.PlayOnce(Assets.Require<AudioClip>("Audio/click"));

        Assert.True(_mixer.WaitForDecoding(TimeSpan.FromSeconds(30)));
        Assert.Contains(Pull(0.05), sample => sample != 0);
    }

    /// <summary>
    /// The cast to 16 bits cuts off less than 1/32767, well within Tolerance.
    /// </summary>
    static AudioClip Level(float level, double seconds = 1, int sampleRate = Mixer.SampleRate) =>
        new(new Waveform([.. Enumerable.Repeat((short)(level * short.MaxValue), (int)(seconds * sampleRate))], 1, sampleRate));

    float[] Pull(double seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        _mixer.Mix(samples);
        return samples;
    }
}
