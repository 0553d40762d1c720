/*
 * Builds one card per vehicle, numbered from 1 to Vehicles.Count, and hands the cards to a Strip,
 * which lays them out and makes the tab. Each card's controls are written into fields of its Item
 * as the card is put together. The CarDropListManager joins the strip's list last, because it
 * needs the finished items, the red dot and the tab's push button.
 */
namespace Scrapfall.Content;

/// <summary>Builds the vehicle list, and knows the parts of it at which the tutorial points.</summary>
public sealed class VehicleList
{
    const float StarPixels = 29;

    public readonly CarDropListManager Manager;
    public readonly Strip Strip;

    public VehicleList(CashMultiple starBadge)
    {
        // Held in an array because the rows are read twice, for the cards and for the manager; a
        // lazy sequence would build a second set of cards that nobody sees.
        Item[] rows = [.. Enumerable.Range(1, Vehicles.Count).Select(Row)];
        Strip = new Strip("Vehicles", LString.car, Icons.Car, rows.Select(row => row.Owner));
        Manager = Strip.List.Add(new CarDropListManager
        {
            items = rows,
            redPoint = Strip.AddRedDot(),
            ListButton = Slide.pushButton,
            _CashMultiple = starBadge,
        });
    }

    /// <summary>
    /// Valid only once Strip is set, which is why the constructor can use it for the manager's
    /// ListButton.
    /// </summary>
    public DropList Slide => Strip.Slide;

    public Item[] Rows => Manager.items;

    public RectTransform Content => Strip.Content;

    static Item Row(int index)
    {
        // The mystery flag is read once, as the card is built, so the table must be filled by
        // then.
        var item = new Item { ismysteryCar = DataController.mysteryCarPro.ContainsKey(index) };
        Cards.Card($"Vehicle{index}", item,
                Cards.Title(item, 194),
                new SceneObject("Picture",
                    Kit.Icon(Theme.Rays, 150).With(new Spin { DegreesPerSecond = -20 }).As(out item.mysteryFx),
                    Kit.Icon(out item.icon, null, 0)).Sized(0, 0).At(Cards.PictureAt.X, Cards.PictureAt.Y).Scaled(0.88f),
                Kit.Group("Owned", Cards.Facts(item), Stars(item)).As(out item.ownedPanel),
                Kit.Row(4, Kit.Icon(Icons.Coin, 44), Kit.Text(out item.priceText, Theme.Ink.Sized(38), 120).Snug())
                    .Named("Price").At(Cards.FactsAt.X - 14, Cards.FactsAt.Y).As(out item.pricePanel),
                Cards.Buy(item, Tone.Green, Icons.Upgrade).With(new UpgradeBtnLongTap { carItem = item }),
                Cards.Offer("Free", LString.CarITem_FreeUpgrade, item.FreeUpdate, out item.freeUpdate),
                Cards.Offer("Try", LString.CarItem_PreUnlock, item.AOTUnlock, out item.aotUnlock))
            .With(new Cards.RoomForOffers(item, item.freeUpdate, item.aotUnlock));
        // Runs after the card is built, since buttonImage has to be filled in. The two conditions
        // exclude each other: while the price panel is active one invitation shows, green if the
        // first price can be paid and steel if not, and otherwise neither does.
        item.buttonImage.Owner.Containing(
            Invitation(Tone.Green).ShownWhile(() => item.pricePanel.ActiveSelf && item.CanPayFirstPrice),
            Invitation(Tone.Steel).ShownWhile(() => item.pricePanel.ActiveSelf && !item.CanPayFirstPrice));
        return item;
    }

    /// <summary>Covers the lock on the button of a vehicle that is ready to be bought.</summary>
    static SceneObject Invitation(Tone tone) =>
        Kit.Group("Invitation", Kit.Caption(LString.CarItem_Buy, Theme.Text.Sized(38), 160).At(0, 5))
            .With(new Image { Sprite = Theme.Button(tone), TakesPointer = false });

    static SceneObject Stars(Item item)
    {
        // The array has to exist before the row is built, because each Socket writes its full star
        // into its own place, from 0 to MostStars - 1.
        var stars = new StarsCtrl { stars = new Image[StarsCtrl.MostStars] };
        item._StarsCtrl = stars;
        return Kit.Row(-1, [.. Enumerable.Range(0, StarsCtrl.MostStars).Select(Socket)])
            .Named("Stars").Anchored(Anchor.TopRight, -15, -17).With(stars);

        SceneObject Socket(int place)
        {
            var socket = Kit.Icon(out var empty, Icons.StarEmpty, StarPixels);
            empty.Alpha = 0.25f;
            return socket.Containing(Kit.Icon(out stars.stars[place], Icons.Star, StarPixels));
        }
    }
}
