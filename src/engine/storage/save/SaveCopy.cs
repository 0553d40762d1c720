namespace Scrapfall.Engine;

/// <summary>One copy of the save as read at the start, with the bytes that it was read from.</summary>
sealed record SaveCopy(string Path, byte[] Bytes, Dictionary<string, object> Entries)
{
    /// <summary>
    /// The copy under the name, or null when there is none or it was damaged and has been set aside. A copy is damaged when
    /// it is not a whole save, when a value fails the check, or when the game could not write it back.
    /// </summary>
    /// <exception cref="IOException">The name holds a file that cannot be read now.</exception>
    public static SaveCopy? ReadOrSetAside(string path, PreferenceCheck? check, out bool damaged)
    {
        damaged = false;
        string? damage;
        try
        {
            if (DiskFiles.Read(path, PreferenceFormat.LimitBytes) is not { } bytes)
                return null;
            var entries = PreferenceFormat.Read(bytes, out damage, out var rewritten);
            damage ??= FindDamage(entries!, check) ?? FindOverflow(entries!);
            if (damage is null)
            {
                if (rewritten)
                {
                    Log.Info($"{System.IO.Path.GetFileName(path)} was written again by an earlier version of the game, so it is "
                        + "read as that version wrote it.");
                }

                return new SaveCopy(path, bytes, entries!);
            }
        }
        catch (NotAFileException)
        {
            Obstacles.Clear(path);
            return null;
        }
        catch (TooLargeException)
        {
            damage = "it is larger than any save";
        }

        damaged = true;
        var aside = Obstacles.SetAside(path, "damaged");
        Log.Warning($"{System.IO.Path.GetFileName(path)} is damaged ({damage}) and was set aside as {System.IO.Path.GetFileName(aside)}.");
        return null;
    }

    static string? FindDamage(Dictionary<string, object> entries, PreferenceCheck? check)
    {
        if (check is null)
            return null;
        foreach (var (key, value) in entries)
        {
            if (check(key, value) is { } damage)
                return damage;
        }

        return null;
    }

    /// <summary>A copy that the game could not write back would stop every save of the run, and lose it.</summary>
    static string? FindOverflow(Dictionary<string, object> entries)
    {
        try
        {
            PreferenceFormat.Write(entries);
            return null;
        }
        catch (IOException)
        {
            return "it would be larger than any save once written back";
        }
    }
}
