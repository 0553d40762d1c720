namespace _UI.Scripts.Util.Core;

/// <summary>An observable value that is bound to one key of the player's save.</summary>
public abstract class ESData<T> : EventData<T>
{
    public bool AutoSave;

    protected ESData(string name, T defaultValue, bool autoSave)
    {
        Name = name;
        AutoSave = autoSave;
        if (EncryptedPrefs.hasKey(name))
            base.Value = Load();
        else
            Value = defaultValue;
    }

    public string Name { get; set; }

    /// <summary>What was last loaded or assigned. Only <see cref="Load"/> sees what others write under the key.</summary>
    public new T Value
    {
        get => base.Value;
        set
        {
            base.Value = value;
            if (AutoSave)
                Save();
        }
    }

    /// <summary>What the save holds now, or zero if that is unreadable. It leaves <see cref="Value"/> alone.</summary>
    public abstract T Load();

    public abstract void Save();
}
