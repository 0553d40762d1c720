/*
 * Decodes the sound files in the asset folder and measures their waveforms, so that a replaced
 * file that is too long, too loud or clicks is caught. The music has its own test because it
 * loops.
 */
namespace Scrapfall.Tests;

public sealed class ShippedSoundTests : IDisposable
{
    readonly Driver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public async Task Every_effect_is_short_soft_and_silent_at_both_ends()
    {
        var files = Directory.GetFiles(Path.Combine(App.AssetFolder, "audio"));
        foreach (var name in files.Select(Path.GetFileNameWithoutExtension).Except(["music"]))
        {
            var wave = await Assets.Require<AudioClip>($"Audio/{name}").Decoded;

            Assert.InRange(wave.Frames, 1, 1.5 * wave.SampleRate);
            // The peak has a lower bound too, so an effect that is all silence fails.
            Assert.InRange(Enumerable.Range(0, wave.Frames).Max(frame => Math.Abs(wave[frame].X)), 0.02, 0.35);
            Assert.InRange(wave[0].Length() + wave[wave.Frames - 1].Length(), 0, 0.005);
        }
    }

    [Fact]
    public async Task The_music_loops_without_a_gap_or_a_step()
    {
        var wave = await Assets.Require<AudioClip>("Audio/music").Decoded;
        var beforeLast = wave[wave.Frames - 2];
        var last = wave[wave.Frames - 1];
        var first = wave[0];

        Assert.Equal(64 * wave.SampleRate, wave.Frames);
        Assert.InRange(Enumerable.Range(wave.Frames - 100, 100).Max(frame => wave[frame].Length()), 0.002, 1);
        // Carries the last step on by one frame: 0.010 then 0.012 foretells 0.014, and the first
        // frame has to lie within 0.002 of that.
        Assert.InRange(Vector2.Distance(first, last + (last - beforeLast)), 0, 0.002);
    }
}
