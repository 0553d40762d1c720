/*
 * Builds nine numbered offer cards, two for videos and seven for gems, and puts them in a strip.
 * The manager is made first, because each card's click passes the card's number to that manager's
 * OnClick.
 */
namespace Scrapfall.Content;

/// <summary>The list in which videos and gems are traded.</summary>
static class ShopList
{
    public static Strip Build()
    {
        var shop = new ShopDropListManager();
        // Packs are numbered after the two video rows: index 0 becomes offer 3, and the last
        // multiplier, index 6, becomes offer 9.
        Sprite[] packs = [Icons.Coins, Icons.CashBag, Icons.CashChest, .. Enumerable.Repeat(Icons.Multiplier, 4)];
        shop.items =
        [
            VideoRow(shop, 1, Icons.Gems, "shop_gems"),
            VideoRow(shop, 2, Icons.Coin, "shop_cash"),
            .. packs.Select((picture, pack) => Row(shop, pack + 3, picture, Tone.Purple, Icons.Gem)),
        ];
        shop.btn1 = shop.items[0].button;
        shop.btn2 = shop.items[1].button;
        var strip = new Strip("Shop", LString.shop, Icons.Shop, shop.items.Select(row => row.Owner));
        strip.List.With(shop);
        return strip;
    }

    static Item VideoRow(ShopDropListManager shop, int number, Sprite picture, string saveKey)
    {
        // Row runs first, as its buy button sets the fields that the cooldown is given; saveKey
        // keeps the two rows' names apart, as in shop_gems_cooldown.
        var item = Row(shop, number, picture, Tone.Blue, Icons.Video);
        item.button.Owner.With<CheckVideoReadyAble>().With(new ButtonCD
        {
            btn = item.button,
            text = item.buttonText,
            dataname = $"{saveKey}_cooldown",
            offlinetimename = $"{saveKey}_cooldown_saved",
        });
        return item;
    }

    static Item Row(ShopDropListManager shop, int number, Sprite picture, Tone tone, Sprite currency)
    {
        var item = new Item();
        // Offers 2 to 5, the coin video and the three cash packs, show a coin before their text; 1
        // and 6 to 9 show text alone.
        var paysIncome = number is >= 2 and <= 5;
        Cards.Card($"Offer{number}", item,
            Cards.Title(item, Cards.WidthPixels - 28),
            Kit.Icon(out item.icon, picture, 92).At(Cards.PictureAt.X - 14, Cards.PictureAt.Y),
            paysIncome
                ? Kit.Row(4, Kit.Icon(Icons.Coin, 44), Kit.Text(out item.explain, Theme.Ink.Sized(40).In(Theme.GoodInk), 130).Snug())
                    .Named("Pays").At(Cards.FactsAt.X - 14, Cards.FactsAt.Y)
                : Kit.Text(out item.explain, Theme.Ink.Sized(40).In(Theme.GoodInk), 176).At(Cards.FactsAt.X - 20, Cards.FactsAt.Y),
            Cards.Buy(item, tone, currency, () => shop.OnClick(number)));
        return item;
    }
}
