/*
 * Writes the effects and the music as .ogg files into the existing folder given as sole argument;
 * all tracks are synthesized before the first is encoded, and a failed encoding ends the run with
 * 1, keeping files already written.
 */
using System.ComponentModel;
using Scrapfall.Sounds;

if (args is not [var folder] || !Directory.Exists(folder))
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/sounds -- assets/audio");
    return 2;
}

try
{
    foreach (var (name, track) in Effects.All().Append(("music", Music.Compose())))
    {
        OggFile.Write(Path.Combine(folder, name + ".ogg"), track);
        Console.WriteLine($"{name,-8} {track.Seconds,6:0.00} s");
    }
    return 0;
}
catch (Exception error) when (error is Win32Exception or IOException)
{
    Console.Error.WriteLine($"Encoding failed; is oggenc (vorbis-tools) installed? {error.Message}");
    return 1;
}
