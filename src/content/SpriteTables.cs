namespace Scrapfall.Content;

/// <summary>The tables in which game code finds sprites by name.</summary>
static class SpriteTables
{
    public static void Register()
    {
        Register(ScreenSprites.CarTable,
            [.. Enumerable.Range(1, Vehicles.Count).Select(index => (ScreenSprites.CarName(index), Vehicles.PicturePath(index)))]);
        Register(ScreenSprites.UiTable,
            (ChangeToGem.GemSpriteName, "vehicles/gem/part"),
            (ScreenSprites.Unknown, "icons/what"),
            (ScreenSprites.Lock, "icons/lock"),
            (ScreenSprites.Upgrade, "icons/upgrade"));
        Register(ScreenSprites.TextTable, (ScreenSprites.MultipleName(4), "hud/times_4"), (ScreenSprites.MultipleName(8), "hud/times_8"));
    }

    static void Register(string table, params (string Name, string Path)[] entries) => Assets.Register(table, () => new Atlas
    {
        SpriteNames = [.. entries.Select(entry => entry.Name)],
        Sprites = [.. entries.Select(entry => Assets.Require<Sprite>(entry.Path))],
    });
}
