using Scrapfall.Desktop;
using static SDL.SDL3;

namespace Scrapfall.Tests;

/// <summary>Drives a game without content in the real window loop, in this process, on a virtual display.</summary>
public sealed class WindowLoopTests
{
    // The frames that start-up routines wait for, played once before the first picture.
    const int FramesBeforeFirstPicture = 2;

    [WindowFact]
    public unsafe void A_window_that_starts_hidden_draws_nothing_and_plays_one_frame_a_turn_at_the_unseen_pace()
    {
        const int Turns = 8;
        using var display = new VirtualDisplay();
        using var displayName = new NativeEnvironment("DISPLAY", display.Name);
        using var noWayland = new NativeEnvironment("WAYLAND_DISPLAY", null);
        using var silence = new NativeEnvironment("SDL_AUDIO_DRIVER", "dummy");
        using var folder = new TemporaryFolder();
        using var game = new GameLoop(new Platform { DataFolder = folder.Path });
        using var sdl = new SdlLibrary();
        using var window = new GameWindow();
        using var audio = new AudioDevice(new Mixer());
        Assert.True(SDL_HideWindow(window.Handle));
        var loop = new WindowLoop(game, window, audio);

        var start = DateTime.UtcNow;
        for (var turn = 0; turn < Turns; turn++)
            loop.RunFrame();

        Assert.Equal((0, Turns + FramesBeforeFirstPicture), (loop.FrameTimes.Count, Time.Frame));
        Assert.InRange((DateTime.UtcNow - start).TotalSeconds, 0.8, 4);
    }
}
