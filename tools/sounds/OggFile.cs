using System.Diagnostics;

namespace Scrapfall.Sounds;

/// <summary>Writes a track as Ogg Vorbis by piping it through <c>oggenc</c>.</summary>
static class OggFile
{
    public static void Write(string path, Track track)
    {
        // A fixed serial number makes the same track give the same file.
        string[] arguments =
        [
            "--quiet", "--raw", $"--raw-chan={track.Channels.Length}", $"--raw-rate={Track.SampleRate}",
            "--quality=5", "--serial=1", $"--output={path}", "-",
        ];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (var frame = 0; frame < track.Frames; frame++)
            {
                foreach (var channel in track.Channels)
                    input.Write((short)Math.Round(channel[frame] * short.MaxValue));
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }
}
