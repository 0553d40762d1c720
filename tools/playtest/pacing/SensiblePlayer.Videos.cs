namespace Scrapfall.Playtest;

// The videos that a player takes when each is a short break: every one that a dialog or the main screen offers, and the
// shop's two whenever their cooldown allows. The rows' own offers of a free level or a trial are left alone.
public sealed partial class SensiblePlayer
{
    /// <summary>How long a player waits for a video that was asked for, before giving it up.</summary>
    const double VideoStartSeconds = 1;

    readonly SuperModel _super = SuperModel.Ins;
    readonly FireModel _fire = Scene.FindAll<FireModel>().Single();
    readonly ShopDropListManager _shop = Scene.FindAll<ShopDropListManager>().Single();

    /// <summary>The number of videos watched to their end.</summary>
    public int VideosWatched { get; private set; }

    bool TakeVideo()
    {
        if (game.IsVideoShowing)
            return Watch(null);
        if (UiEvents.Covers(Middle))
            return DialogVideo();

        return OfferedVideo("FreeCash")
            || (_fire.finishTutorial.Value && _fire.leftTime.Value <= FireModel.SpentSeconds && OfferedVideo("Fire"))
            || (_super.finishTutorial.Value && _super.Level.Value < SuperModel.MaxLevel && Press(game.Find("Super")))
            || ShopVideo();
    }

    /// <summary>Takes what an open dialog offers for a video; super mode only up to its top level, after which it adds time.</summary>
    bool DialogVideo()
    {
        var isSuperOpen = Scene.FindAll<SuperDialog>().Any(dialog => dialog.Owner.ActiveInHierarchy);
        if (isSuperOpen && _super.Level.Value >= SuperModel.MaxLevel)
            return false;

        var offer = Scene.FindAll<Button>().Find(button =>
            button.Owner.Name is "Video" or "Start" && button.IsInteractable && game.CanReach(button.Owner));
        return offer is not null && Watch(offer.Owner);
    }

    bool OfferedVideo(string name) => Scene.Find(name) is { } button && game.CanReach(button) && Watch(button);

    bool ShopVideo()
    {
        if (Array.Find([_shop.btn1, _shop.btn2], button => button.IsInteractable) is not { } offer)
            return false;

        // A list that is still sliding in must not be taken for a closed one, or another list would be opened over it.
        var list = offer.Owner.GetInParents<DropList>()!;
        return (list.IsPush && list.scrollView.Transform.LocalPosition.X != DropList.PushedX) || PressInList(offer);
    }

    /// <summary>Presses the button, if there is one, and sits out the video that it starts.</summary>
    bool Watch(SceneObject? button)
    {
        if (button is not null)
            game.Click(button);
        var began = Time.RealNow;
        while (!game.IsVideoShowing && Time.RealNow - began < VideoStartSeconds)
            game.RunFor(0.1);
        if (!game.IsVideoShowing)
            return button is not null;

        game.RunUntil(() => !game.IsVideoShowing);
        VideosWatched++;
        return true;
    }
}
