namespace Scrapfall.Sounds;

/// <summary>A soft reverberation for a looping track: echoes that lose their treble each time round.</summary>
static class Room
{
    const double DecaySeconds = 1.9;
    const double Brightness = 0.4;

    // Without common factors, so that the echoes blur instead of piling up; each ear gets its own.
    static readonly int[][] EchoFrames =
    [
        [1_327, 1_559, 1_801, 2_053, 2_311, 2_579, 2_851, 3_137],
        [1_423, 1_663, 1_907, 2_161, 2_437, 2_689, 2_963, 3_259],
    ];

    public static Track InRoom(this Track track, double wetness)
    {
        foreach (var (channel, delays) in track.Channels.Zip(EchoFrames))
        {
            var dry = channel.ToArray();
            foreach (var delay in delays)
                AddEchoes(dry, channel, delay, wetness / delays.Length);
        }
        return track;
    }

    static void AddEchoes(double[] dry, double[] output, int delayFrames, double gain)
    {
        var feedback = Math.Pow(0.001, delayFrames / (DecaySeconds * Track.SampleRate));
        var line = new double[delayFrames];
        var dulled = 0.0;

        // The first lap only fills the room, so that the start of the loop carries the echoes of its end.
        for (var frame = 0; frame < 2 * dry.Length; frame++)
        {
            dulled += Brightness * (line[frame % delayFrames] - dulled);
            line[frame % delayFrames] = dry[frame % dry.Length] + feedback * dulled;
            if (frame >= dry.Length)
                output[frame - dry.Length] += gain * dulled;
        }
    }
}
