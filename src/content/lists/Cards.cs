namespace Scrapfall.Content;

/// <summary>The pieces that the cards of all three lists share.</summary>
static class Cards
{
    public const float WidthPixels = 316;

    /// <summary>The middle of a card's picture, and of the facts beside it.</summary>
    public static readonly Vector2 PictureAt = new(-70, 22), FactsAt = new(76, 22);

    public const float FactsWidthPixels = 134;

    const float HeightPixels = 256;
    const float MarginPixels = 14;
    const float ButtonHeightPixels = 84;
    const float OfferWidthPixels = 100;

    public static SceneObject Card(string name, Item item, params ReadOnlySpan<SceneObject> content) =>
        Kit.Card(name, WidthPixels, HeightPixels, content).With(item);

    public static SceneObject Title(Item item, float width = WidthPixels - 40) =>
        Kit.Text(out item.title, Theme.Ink.Left, width).Anchored(Anchor.TopLeft, 20, -10);

    /// <summary>The level, the way to the next goal, and what the level is worth.</summary>
    public static SceneObject Facts(Item item) =>
        Kit.Column(0,
            Kit.Row(0, Kit.Literal("Lv.", Theme.FaintInk, 60).Snug(), Kit.Text(out item.LvText, Theme.FaintInk, 70).Snug()),
            Kit.Bar(out item.carLvPro, Tone.Blue, FactsWidthPixels - 10, 18, Theme.CardTrack),
            Kit.Text(out item.explain, Theme.Ink.Sized(30).In(Theme.GoodInk), FactsWidthPixels + 10))
        .Named("Facts").At(FactsAt.X, FactsAt.Y);

    public static SceneObject Buy(Item item, Tone tone, Sprite icon, Action? onClick = null) =>
        Kit.Pressable("Buy", Theme.Button(tone), Theme.Button(Tone.Steel), onClick,
                new SceneObject("Sign", Kit.Icon(out item.buttonIcon, icon, 64)).Sized(0, 0).Anchored(Anchor.Left, 38, 4).Scaled(0.8f),
                Kit.Text(out item.buttonText, Theme.Text.Sized(38), 0).Stretched(58, 10, 12, 18))
            .Exposing(out item.button).Exposing(out item.buttonImage)
            .Sized(WidthPixels - 2 * MarginPixels, ButtonHeightPixels).Anchored(Anchor.BottomLeft, MarginPixels, MarginPixels + 2);

    /// <summary>A video offer, which takes the right end of the buy button's place while it is shown.</summary>
    public static SceneObject Offer(string name, string key, Action onClick, out SceneObject offer) =>
        Kit.Pressable(name, Theme.Button(Tone.Blue), null, onClick,
                Kit.Icon(Icons.Video, 50).At(0, 26),
                Kit.Caption(key, Theme.Small.Sized(28), OfferWidthPixels - 10).At(0, -9))
            .Sized(OfferWidthPixels, ButtonHeightPixels).Anchored(Anchor.BottomRight, -MarginPixels, MarginPixels + 2)
            .Hidden().As(out offer);

    /// <summary>Narrows a card's buy button while an offer stands beside it.</summary>
    public sealed class RoomForOffers(Item item, params SceneObject[] offers) : Component
    {
        const float GapPixels = 4;

        protected override void OnLateFrame()
        {
            var taken = Array.Exists(offers, static offer => offer.ActiveSelf) ? OfferWidthPixels + GapPixels : 0;
            item.button.Rect.SetSize(Axis.Horizontal, WidthPixels - 2 * MarginPixels - taken);
        }
    }
}
