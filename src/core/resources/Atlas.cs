namespace Scrapfall.Core;

/// <summary>A table of sprites, so that code can pick one by name.</summary>
public sealed class Atlas : Asset
{
    public Sprite?[]? Sprites;

    /// <summary>Parallel to <see cref="Sprites"/>. Of two equal names the first wins.</summary>
    public string[] SpriteNames = [];

    Dictionary<string, Sprite>? _byName;

    public Sprite? GetSprite(string spriteName)
    {
        if (_byName is null)
            OnWake();
        return _byName?.GetValueOrDefault(spriteName);
    }

    /// <summary>Builds the lookup anew from the two arrays. Arrays that do not match give no lookup at all.</summary>
    public void OnWake()
    {
        _byName = null;
        if (Sprites is null)
            return;
        if (Flaw() is { } flaw)
        {
            Log.ErrorOnce($"The sprite table {Name} is unusable: {flaw}");
            return;
        }

        Dictionary<string, Sprite> byName = [];
        for (var i = 0; i < Sprites.Length; i++)
        {
            if (Sprites[i] is { } sprite)
                byName.TryAdd(SpriteNames[i], sprite);
            else
                Log.Error($"The sprite table \"{Name}\" has no picture for \"{SpriteNames[i]}\".");
        }

        _byName = byName;
    }

    /// <summary>A patched table whose names and sprites do not pair up would lose sprites or name the wrong ones.</summary>
    public override void Check()
    {
        if (Sprites is null)
            throw new InvalidDataException($"The sprite table {Name} has no sprites.");
        if (Flaw() is { } flaw)
            throw new InvalidDataException($"The sprite table {Name} is unusable: {flaw}");
        OnWake();
    }

    string? Flaw() => SpriteNames is null ? "it has no names"
        : Sprites!.Length != SpriteNames.Length
        ? $"it names {SpriteNames.Length} sprites but holds {Sprites.Length}"
        : Array.IndexOf(SpriteNames, null) is >= 0 and var index ? $"sprite {index} has no name"
        : null;
}
