/*
 * Maps the sprite names that game code asks for to asset paths, grouped into named tables.
 */
namespace Scrapfall.Content;

/// <summary>The tables in which game code finds sprites by name.</summary>
static class SpriteTables
{
    public static void Register()
    {
        Register("Car", [.. Enumerable.Range(1, Vehicles.Count).Select(index => ($"car{index}_1", Vehicles.PicturePath(index)))]);
        Register("UI",
            (ChangeToGem.GemSpriteName, "vehicles/gem/part"),
            ("img_what", "icons/what"),
            ("img_lock", "icons/lock"),
            ("img_upgrade", "icons/upgrade"));
    }

    /// <summary>
    /// Names and sprites are matched by position, so both lists come from the same entries in the
    /// same order. Sprites are required only when the registered function runs.
    /// </summary>
    static void Register(string table, params (string Name, string Path)[] entries) => Assets.Register(table, () => new Atlas
    {
        SpriteNames = [.. entries.Select(entry => entry.Name)],
        Sprites = [.. entries.Select(entry => Assets.Require<Sprite>(entry.Path))],
    });
}
