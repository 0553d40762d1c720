/*
 * Builds one card per machine upgrade, then a strip whose list holds the cards and the manager
 * that receives them as its items.
 */
namespace Scrapfall.Content;

/// <summary>The list in which the machine is upgraded.</summary>
static class ComponentList
{
    public static Strip Build(out ComponentDropListManager manager)
    {
        // The order matters: an icon's index becomes the row number that TypeOf turns into the
        // card's name, so Icons.GearSpeed, the third, is row 2.
        Sprite[] icons =
            [Icons.MadeSpeed, Icons.GearCount, Icons.GearSpeed, Icons.GearRadius, Icons.HammerHeight, Icons.HammerSpeed, Icons.DropSpeed];
        Item[] rows = [.. icons.Select(Row)];
        var strip = new Strip("Machine", LString.machine, Icons.Wrench, rows.Select(row => row.Owner));
        manager = strip.List.Add(new ComponentDropListManager { items = rows, redPoint = strip.AddRedDot() });
        strip.Slide.pushButton.Clicked.Add(manager.OnPushBtnClick);
        return strip;
    }

    static Item Row(Sprite icon, int row)
    {
        var item = new Item();
        // The card is built before RoomForOffers, because the out argument of Cards.Offer is what
        // sets item.freeUpdate.
        Cards.Card($"{ComponentDropListManager.TypeOf(row)}", item,
                Cards.Title(item),
                Kit.Icon(out item.icon, icon, 92).At(Cards.PictureAt.X, Cards.PictureAt.Y),
                Cards.Facts(item),
                Cards.Buy(item, Tone.Green, Icons.Upgrade),
                Cards.Offer("Free", LString.CarITem_FreeUpgrade, item.FreeUpdate, out item.freeUpdate))
            .With(new Cards.RoomForOffers(item, item.freeUpdate));
        return item;
    }
}
