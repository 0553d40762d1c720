namespace Scrapfall.Playtest;

/// <summary>
/// Plays through the pointer alone, under three clicks a second. Obeys fingers, catches lucky tools, buys as
/// <see cref="Standing.Advice"/> says, and boosts and taps for half of every minute. Spends no gem, and takes a video
/// only if <paramref name="takesVideos"/>.
/// </summary>
public sealed partial class SensiblePlayer(TestGame game, bool takesVideos = false)
{
    const double BeatSeconds = 0.35;
    const double BusySecondsPerMinute = 30;
    const float WantedBoost = 0.85f;

    static readonly string[] WaysOut = ["Collect", "Great", "BtnClose"];

    readonly FingerFollower _follower = new(game);
    readonly Main _main = Scene.FindAll<Main>().Single();
    readonly BuffButton _boost = Scene.FindAll<BuffButton>().Single();

    static Vector2 Middle => Screen.Size / 2;

    /// <summary>Does the most pressing thing, if there is one, and lets a moment pass.</summary>
    public void Act()
    {
        if (_follower.TryPress())
            return;

        if (game.Data.FinishTutorial.Value)
            _ = (takesVideos && TakeVideo()) || LeaveDialog() || Tap(BlockType.LuckTool) || Shop() || LookAtMachine() || HurryMachine();
        game.RunFor(BeatSeconds);
    }

    bool LeaveDialog()
    {
        if (!UiEvents.Covers(Middle))
            return false;

        var buttons = Scene.FindAll<Button>();
        _ = WaysOut.Any(name => buttons.Exists(button => button.Owner.Name == name && Press(button.Owner)));
        return true;
    }

    bool Shop()
    {
        if (new Standing(game).Advice() is not { } purchase)
            return false;

        var button = purchase.Vehicle > 0
            ? _main.carDropListManager.items[purchase.Vehicle - 1].button
            : _main.componentDropListManager.items.First(item => item.type == purchase.Component).button;
        return PressInList(button);
    }

    /// <summary>Opens the button's list, scrolls to the button and presses it, one step a beat.</summary>
    bool PressInList(Button button)
    {
        var list = button.Owner.GetInParents<DropList>()!;
        if (!list.IsPush)
            return Press(list.pushButton.Owner);
        if (list.scrollView.Transform.LocalPosition.X != DropList.PushedX)
            return false;
        if (game.CanReach(button.Owner))
            return button.IsInteractable && Press(button.Owner);

        var card = game.ScreenPointOf(button.Owner);
        game.Wheel(card with { X = Middle.X }, notches: (Middle.X - card.X) / ScrollView.WheelNotchPixels);
        return true;
    }

    /// <summary>A new vehicle takes the view up to its factory.</summary>
    bool LookAtMachine()
    {
        if (Camera.Main!.Transform.Position.Y <= MachineScene.HomeY)
            return false;

        game.Wheel(Middle, notches: -3);
        return true;
    }

    bool HurryMachine() =>
        Time.RealNow % 60 < BusySecondsPerMinute
        && (GameController.Ins.BuffButtonRate < WantedBoost ? Press(_boost.Owner) : Tap(BlockType.Car));

    bool Tap(BlockType type)
    {
        var inView = game.Blocks.Where(block => block.type == type).Select(block => game.ScreenPointOf(block.Owner))
            .Where(point => new Rect(Vector2.Zero, Screen.Size).Contains(point) && !UiEvents.Covers(point)).ToList();
        if (inView.Count > 0)
            game.Click(inView.MinBy(point => Vector2.Distance(point, Middle)));
        return inView.Count > 0;
    }

    bool Press(SceneObject widget)
    {
        var isInReach = game.CanReach(widget);
        if (isInReach)
            game.Click(widget);
        return isInReach;
    }
}
