using System.Security.Cryptography;

namespace LumPlugin.Update;

/// <summary>The flat folder that holds the patch files and their index.</summary>
static class PatchFolder
{
    /// <summary>A patch file by the name that the service gave it.</summary>
    /// <exception cref="InvalidDataException">The name would leave the folder, or stand for its index.</exception>
    public static DataFile Named(string name) =>
        Admits(name) ? DataFiles.Patches.In(name) : throw new InvalidDataException($"\"{name}\" is not a name for a patch file.");

    /// <summary>Whether a name from the service stays inside the folder, and clear of the index, on every system.</summary>
    public static bool Admits(string name) =>
        name is [.., not ('.' or ' ')]
        && !name.Any(letter => letter is '/' or '\\' or ':' || char.IsControl(letter))
        && !name.EqualIgnoreCase(UpdateManager.INDEX_FILE_NAME)
        && !name.EqualIgnoreCase(UpdateManager.INDEX_FILE_NAME + AtomicFile.TemporarySuffix);

    /// <summary>
    /// This build's index. Patches under another build's index, or under a damaged one, are thrown away. Anything but a
    /// regular file at the index's name is moved aside unread, and counts as no index.
    /// </summary>
    public static PatchIndex OpenIndex(int versionCode)
    {
        var (found, index) = Read(versionCode);
        if (!found)
            return new PatchIndex();
        if (index is not null && index.Version == versionCode)
            return index;

        Log.Guard(Empty);
        ResManager.Ins.ReadDownloadDir();
        return new PatchIndex();
    }

    /// <summary>Whether there is an index file; null for one that is damaged or too large to be one that this game wrote.</summary>
    static (bool Found, PatchIndex? Index) Read(int versionCode)
    {
        try
        {
            var text = DESFileUtil.ReadAllText(UpdateManager.Full_Index_File_Path, DESKey.DefaultKey, DESKey.DefaultIV);
            return (true, JObject.OptParse(text, null) is { } json ? new PatchIndex(versionCode, json) : null);
        }
        catch (FileNotFoundException)
        {
            return (false, null);
        }
        catch (TooLargeException)
        {
            Log.Error($"The patch index is over {PatchIndex.LargestFileBytes / 1024} KiB, so the patches are thrown away");
            return (true, null);
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException || error.IsFileError())
        {
            return (true, null);
        }
    }

    // The index goes last: without it, the next start would not know that what is left over is stale.
    static void Empty()
    {
        foreach (var (_, file) in ResManager.Ins.DownloadedFiles.OrderBy(entry => entry.Key == UpdateManager.INDEX_FILE_NAME))
            DataGate.Current.DeleteSoon(file);
    }
}
