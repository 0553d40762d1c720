namespace Scrapfall.Content;

/// <summary>
/// Builds the main screen round the machine, and is the handle by which the pages and the tutorial wire themselves to it
/// before the scene wakes.
/// </summary>
public sealed class Hud
{
    /// <summary>The buttons along the walls stand on this line, just above an open list.</summary>
    const float ColumnFloorPixels = Dock.OpenHeightPixels + 14;
    const float ColumnMarginPixels = 10;

    /// <summary>Above the hammers' cylinders, for what is only there now and then.</summary>
    const float LedgePixels = 1150;

    public readonly Main Main = new();
    public readonly VehicleList Vehicles;
    public readonly Button Boost;

    /// <summary>A hint at the super-mode button, hidden until the tutorial shows it.</summary>
    public readonly SceneObject SuperFinger;

    public readonly SceneObject Screen;
    public readonly SceneObject Dialogs;

    readonly SceneObject _topBar;
    readonly SceneObject _sideButtons = Kit.Column(16);

    public Hud(MachineScene machine)
    {
        Main.fireModel = machine.Fire;
        Main._Factorys = machine.Factories;
        var badges = Badges.Row(out var starBadge);
        Vehicles = new VehicleList(starBadge);
        Main.carDropListManager = Vehicles.Manager;
        _topBar = TopBar.Build(Main, machine.Game);
        _sideButtons.Get<LineLayout>()!.Alignment = Anchor.BottomLeft;
        Screen = Kit.Layer("Hud", Depth.Hud,
            _sideButtons.Sized(0, 0).Anchored(Anchor.BottomLeft, ColumnMarginPixels, ColumnFloorPixels),
            OfferButtons.CashPool(Main).Anchored(Anchor.BottomLeft, ColumnMarginPixels, LedgePixels),
            OfferButtons.MoreGames(Main).Anchored(Anchor.BottomRight, -ColumnMarginPixels, LedgePixels + 190),
            OfferButtons.FreeCash().Anchored(Anchor.BottomRight, -ColumnMarginPixels, LedgePixels),
            BoostButtons.Tap().Exposing(out Boost).Anchored(Anchor.BottomRight, -ColumnMarginPixels, ColumnFloorPixels),
            BoostButtons.Super(Main, machine.Super, out SuperFinger)
                .Anchored(Anchor.BottomRight, -ColumnMarginPixels, ColumnFloorPixels + 226),
            BoostButtons.Fire(Main, machine.Fire).Anchored(Anchor.BottomRight, Anchor.Centre, -76, ColumnFloorPixels + 448),
            Badges.Trial().Anchored(Anchor.BottomLeft, 140, ColumnFloorPixels),
            badges,
            _topBar,
            Dock.Build(Vehicles.Strip, ComponentList.Build(out Main.componentDropListManager), ShopList.Build())).With(Main);
        Dialogs = Kit.Layer("Dialogs", Depth.Dialogs,
            BoostDialogs.Super(Main, machine.Super),
            BoostDialogs.Fire(Main, machine.Fire),
            PurchaseDialogs.ExtraUpgrade(Main),
            CashDialogs.Pool(Main),
            CashDialogs.LuckyCoin(out Main.luckMoneyDialog),
            BoostDialogs.LuckyMultiple(out Main.luckMultipleDialog, machine.Luck),
            CashDialogs.OfflineEarnings(out var offline)).With(new OfflineCalc { offLineDialog = offline });
        machine.Luck.luckMoneyDialog = Main.luckMoneyDialog;
        machine.Luck.luckMultipleDialog = Main.luckMultipleDialog;
    }

    public void AddSettings(SceneObject button) => _topBar.Containing(button.Anchored(Anchor.Right, -16, 2));

    /// <summary>Puts round buttons on the left wall, from the top down.</summary>
    public void AddSideButtons(params ReadOnlySpan<SceneObject> buttons) => _sideButtons.Containing(buttons);
}
