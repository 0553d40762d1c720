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

    /// <summary>Builds the lookup anew from the two arrays.</summary>
    public void OnWake()
    {
        if (Sprites is null)
            return;
        _byName = [];
        for (var i = 0; i < Sprites.Length; i++)
        {
            if (Sprites[i] is { } sprite)
                _byName.TryAdd(SpriteNames[i], sprite);
            else
                Log.Error($"null sprite for {SpriteNames[i]}");
        }
    }
}
