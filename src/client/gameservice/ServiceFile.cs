using System.Text;

namespace LumPlugin.LumGameCenter;

/// <summary>
/// One of the game service's small JSON files in the data folder. A missing or damaged one reads as empty, and a change
/// that the disk refuses is logged: statistics must never stop the game.
/// </summary>
sealed record ServiceFile(DataFile Entry)
{
    public string Name => Entry.Name;

    public bool Exists => DataGate.Current.Exists(Entry);

    /// <summary>Null for a file that is missing, or that cannot be read: a pipe or a device is not waited on.</summary>
    string? Text
    {
        get
        {
            try
            {
                return DataGate.Current.Read(Entry) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
            }
            catch (TooLargeException)
            {
                // An earlier version may have kept more than the service ever sends; it would be refused at every start.
                Log.Error($"[LumGameCenter] {Name} is over {Entry.LimitBytes / 1024} KiB, so it is thrown away");
                Delete();
                return null;
            }
            catch (Exception error) when (error.IsFileError())
            {
                Log.ErrorOnce($"[LumGameCenter] Cannot read {Name}: {error.Message}");
                return null;
            }
        }
    }

    public JObject ReadObject() => JObject.OptParse(Text);

    public JArray ReadArray() => JArray.OptParse(Text);

    /// <summary>Writes the file whole or not at all, and tells which, once the disk has it.</summary>
    public bool WriteNow(string text) => Change(() => DataGate.Current.Write(Entry, Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Writes the file whole or not at all, off the main thread: a frame never waits for the disk. It reads back at once,
    /// and a failure is logged.
    /// </summary>
    public void Write(string text) => Change(() => DataGate.Current.WriteSoon(Entry, Encoding.UTF8.GetBytes(text)));

    /// <summary>Deletes the file off the main thread, after the changes asked for before.</summary>
    public void Delete() => Change(() => DataGate.Current.DeleteSoon(Entry));

    bool Change(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.ErrorOnce($"[LumGameCenter] Cannot change {Name}: {error.Message}");
            return false;
        }
    }
}
