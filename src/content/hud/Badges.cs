/*
 * Builds the row of income badges under the top bar and the separate sign for a trial vehicle.
 * Stars and Luck pass their texts to Badge, which adds the well, the icon and the tip. Each sign's
 * component receives its labels through out arguments and is then attached to the sign.
 */
namespace Scrapfall.Content;

/// <summary>The small signs that appear while something raises the income.</summary>
static class Badges
{
    /// <summary>
    /// The row starts 166 pixels down and so ends at 246, while SaveNotice begins at 264. A taller
    /// badge eats into those 18 pixels.
    /// </summary>
    const float HeightPixels = 80;

    /// <summary>Hangs under the top bar, between the factories.</summary>
    public static SceneObject Row(out CashMultiple stars)
    {
        stars = new CashMultiple();
        return Kit.Row(10, Stars(stars), Luck(new LuckToolMultiple()))
            .Named("Badges").Anchored(Anchor.Top, 0, -TopBar.HeightPixels - 6);
    }

    /// <summary>
    /// The component sits on the outer object and not on the bar, so hiding the bar does not hide
    /// the component's own owner. The scale sits on the picture's wrapper and holds for whatever
    /// size the picture gets: 200 pixels show as 120.
    /// </summary>
    public static SceneObject Trial()
    {
        var trial = new Bottom();
        return new SceneObject("Trial",
            Kit.Well("Bar", 230, HeightPixels,
                new SceneObject("Vehicle", Kit.Icon(out trial.carImg, null, 0)).Sized(0, 0).At(-56, 0).Scaled(0.6f),
                Kit.Text(out trial.timeText, Theme.Text.Sized(34), 104).At(50, 0)).Hidden().As(out trial.bar))
            .Sized(230, HeightPixels).With(trial);
    }

    /// <summary>
    /// The icon ends 72 pixels from the left edge, and the text spans 73 to 177 of the 190.
    /// </summary>
    static SceneObject Stars(CashMultiple badge) =>
        Badge("StarBonus", 190, Icons.Star, LString.star_text,
            Kit.Text(out badge.star_buff, Theme.Text.Sized(36).In(Theme.Cash), 104).At(30, 0)).With(badge);

    static SceneObject Luck(LuckToolMultiple badge) =>
        Badge("LuckyBonus", 290, Icons.LuckyTool, LString.multiple,
            Kit.Text(out badge.text, Theme.Text.Sized(38).In(Theme.Cash), 60).At(-38, 0),
            Kit.Text(out badge.time, Theme.Small, 136).At(62, 0)).With(badge);

    static SceneObject Badge(string name, float width, Sprite icon, string tipKey, params ReadOnlySpan<SceneObject> texts) =>
        Kit.Well(name, width, HeightPixels, [Kit.Icon(icon, 58).Anchored(Anchor.Left, 14), .. texts])
            .With<Canvas>()
            .With(new LongTimeTap { word = tipKey });
}
