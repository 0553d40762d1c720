/*
 * Gives the rest of the program its icon sprites by property instead of by path. Each property
 * passes a fixed name to Icon, which asks Assets for the sprite under the icons folder. The lookup
 * runs at each read and nothing is kept here, so Assets must be able to deliver by the time a
 * property is read.
 */
namespace Scrapfall.Content;

/// <summary>The icons, by name.</summary>
public static class Icons
{
    /// <summary>
    /// The names are plain strings that must match the assets exactly. A misspelt one still
    /// compiles, and comes to light when its property is read.
    /// </summary>
    public static Sprite ArrowRight => Icon("arrow_right");
    public static Sprite Bolt => Icon("bolt");
    public static Sprite Calendar => Icon("calendar");
    public static Sprite Car => Icon("car");
    public static Sprite CashBag => Icon("cash_bag");
    public static Sprite CashChest => Icon("cash_chest");
    public static Sprite Check => Icon("check");
    public static Sprite Clock => Icon("clock");
    public static Sprite Close => Icon("close");
    /// <summary>
    /// Coin and Coins are separate pictures, as are Gem and Gems, so check which one a widget
    /// needs.
    /// </summary>
    public static Sprite Coin => Icon("coin");
    public static Sprite Coins => Icon("coins");
    public static Sprite Crush => Icon("crush");
    public static Sprite DropSpeed => Icon("drop_speed");
    public static Sprite Finger => Icon("finger");
    public static Sprite Flame => Icon("flame");
    public static Sprite Games => Icon("games");
    public static Sprite GasPump => Icon("gas_pump");
    public static Sprite GearCount => Icon("gear_count");
    public static Sprite GearRadius => Icon("gear_radius");
    public static Sprite GearSpeed => Icon("gear_speed");
    public static Sprite Gem => Icon("gem");
    public static Sprite GemChest => Icon("gem_chest");
    public static Sprite Gems => Icon("gems");
    public static Sprite Gift => Icon("gift");
    public static Sprite Globe => Icon("globe");
    public static Sprite HammerHeight => Icon("hammer_height");
    public static Sprite HammerSpeed => Icon("hammer_speed");
    public static Sprite LevelUp => Icon("level_up");
    public static Sprite Link => Icon("link");
    public static Sprite LuckyTool => Icon("lucky_tool");
    public static Sprite MadeSpeed => Icon("made_speed");
    public static Sprite Mail => Icon("mail");
    public static Sprite Multiplier => Icon("multiplier");
    public static Sprite Music => Icon("music");
    public static Sprite PiggyBank => Icon("piggy_bank");
    public static Sprite Plus => Icon("plus");
    public static Sprite RedDiamond => Icon("red_diamond");
    /// <summary>
    /// Also serves as the turning gears of the intermission, so a new picture here changes those
    /// too.
    /// </summary>
    public static Sprite Settings => Icon("settings");
    public static Sprite Shop => Icon("shop");
    public static Sprite Sound => Icon("sound");
    public static Sprite Star => Icon("star");
    /// <summary>
    /// Lies beneath Star at the same size on the new-star page, so the two outlines should match.
    /// </summary>
    public static Sprite StarEmpty => Icon("star_empty");
    public static Sprite Tap => Icon("tap");
    public static Sprite Tasks => Icon("tasks");
    public static Sprite Trophy => Icon("trophy");
    public static Sprite Upgrade => Icon("upgrade");
    public static Sprite Video => Icon("video");
    public static Sprite Wrench => Icon("wrench");

    /// <summary>
    /// Adds the folder to the name, so "gas_pump" is looked up as "icons/gas_pump". Moving the
    /// icons means changing this line alone.
    /// </summary>
    static Sprite Icon(string name) => Assets.Require<Sprite>($"icons/{name}");
}
