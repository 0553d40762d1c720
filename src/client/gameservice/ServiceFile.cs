using System.Text;

namespace LumPlugin.LumGameCenter;

/// <summary>
/// One of the game service's small JSON files, by its path in the data folder. A missing or damaged one reads as empty, and
/// a change that the disk refuses is logged: statistics must never stop the game.
/// </summary>
sealed record ServiceFile(string Name)
{
    /// <summary>Far above anything the service keeps in one file.</summary>
    const int LimitBytes = 4 * 1024 * 1024;

    public string FullPath => Path.Combine(App.DataFolder, Name);

    public bool Exists => File.Exists(FullPath);

    /// <summary>Null for a file that is missing, or that cannot be read: a pipe or a device is not waited on.</summary>
    string? Text
    {
        get
        {
            try
            {
                return DiskFiles.Read(FullPath, LimitBytes, followLinks: true) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
            }
            catch (Exception error) when (error.IsFileError())
            {
                Log.ErrorOnce($"[LumGameCenter] Cannot read {Name}: {error.Message}");
                return null;
            }
        }
    }

    public JObject ReadObject() => JObject.OptParse(Text);

    /// <summary>As <see cref="ReadObject()"/>; a file over the limit, which an earlier version may have kept, goes unread.</summary>
    public JObject ReadObject(long largestBytes)
    {
        if (!Exists || new FileInfo(FullPath).Length <= largestBytes)
            return ReadObject();

        Log.Error($"[LumGameCenter] {Name} is over {largestBytes / 1024} KiB, so it is thrown away");
        Delete();
        return [];
    }

    public JArray ReadArray() => JArray.OptParse(Text);

    /// <summary>Writes the file whole or not at all, and tells which.</summary>
    public bool Write(string text) => Change(path => AtomicFile.Write(path, Encoding.UTF8.GetBytes(text)));

    /// <summary>For what is rewritten every few seconds, and is not worth making a frame wait for the disk.</summary>
    public void WriteQuickly(JToken content) => Change(path => File.WriteAllText(path, content.ToString()));

    public void Delete() => Change(File.Delete);

    bool Change(Action<string> change)
    {
        try
        {
            change(FullPath);
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.ErrorOnce($"[LumGameCenter] Cannot change {Name}: {error.Message}");
            return false;
        }
    }
}
