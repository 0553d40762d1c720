/*
 * Builds one dialog that holds samples of the kit's controls, some of them in rows, and returns it
 * inside a layer at the depth of pages. The controls that need a state are handed out through
 * variables as they are made. Their states are set afterwards, so that on and off, live and dead
 * can be compared side by side.
 */
namespace Scrapfall.Playtest;

/// <summary>Every piece of the kit on one page, for judging the look as a whole.</summary>
public static class KitSampler
{
    public static SceneObject Build()
    {
        // The three tabs are given this same group, which ties them into one choice.
        var tabs = new ToggleGroup();
        var sampler = Kit.Dialog("Sampler", LString.shouyi, Kit.CloseButton(null),
            Kit.Row(12,
                Kit.Tab(out var firstTab, "Tab1", LString.car, tabs, 250),
                Kit.Tab(out _, "Tab2", LString.upgrade, tabs, 250),
                Kit.Tab(out _, "Tab3", LString.achievement, tabs, 250).Containing(Kit.RedDot())),
            Kit.Showcase(Icons.CashChest),
            Kit.Caption(LString.super_tip, Theme.Prose, Kit.DialogInnerPixels, 100),
            Kit.Amount(Icons.Coin, out var amount),
            Kit.Row(30, Kit.Button("Plain", LString.collect, null), Kit.VideoButton("Video", LString.watch_ad, null)),
            Kit.Row(30, Kit.GemButton("Gems", 12, null), Kit.Button("Dead", LString.Completed, null).Exposing(out Button dead)),
            Kit.Row(24,
                Kit.Card("Card", 270, 170, Kit.Column(12,
                    Kit.Caption(LString.car15, Theme.Ink, 240),
                    Kit.Caption(LString.forever, Theme.FaintInk, 240),
                    Kit.Bar(out var cardBar, Tone.Blue, 200, 22, Theme.CardTrack))),
                Kit.RoundButton("Round", Tone.Green, null, 150, Kit.Icon(Icons.Bolt, 90), Kit.Ring(out var ring, Theme.Cash, 172)),
                Kit.IconButton("Square", Tone.Blue, Icons.Tasks, null),
                Kit.Column(8, Kit.Switch(out var on, "On"), Kit.Switch(out _, "Off"))),
            Kit.Bar(out var bar, Tone.Green, 600, 36),
            Kit.Input(out _, "Field", LString.OrbPass_Register_UserName_UserNameInit, Kit.DialogInnerPixels));

        // The variables are filled while the dialog's arguments are evaluated, so states can only
        // be set from here on.
        firstTab.IsOn = true;
        on.IsOn = true;
        dead.Interactable = false;
        amount.Text = "24.6K";
        // At 0.65, the two bars and the ring each show a filled and an empty part.
        cardBar.FillAmount = ring.FillAmount = bar.FillAmount = 0.65f;
        return Kit.Layer("Kit", Depth.Pages, sampler);
    }
}
