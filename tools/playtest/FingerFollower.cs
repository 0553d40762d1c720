namespace Scrapfall.Playtest;

/// <summary>A player who presses where a finger points, and nowhere else.</summary>
public sealed class FingerFollower(TestGame game)
{
    /// <summary>Long enough for a list to slide in and for the hand to arrive.</summary>
    const double ReactionSeconds = 0.6;

    public int Presses { get; private set; }

    /// <summary>Sees each finger just before it is obeyed.</summary>
    public Action? BeforePress { get; init; }

    /// <summary>The button that a finger points at and nothing covers.</summary>
    public SceneObject? Target => Scene.FindAll<HintFinger>().Select(ButtonUnder).LastOrDefault(button => button is not null);

    /// <summary>Obeys a finger if there is one, and says whether it did. Time passes only then.</summary>
    public bool TryPress()
    {
        if (Target is null)
            return false;

        game.RunFor(ReactionSeconds);
        if (Target is not { } button)
            return false;

        BeforePress?.Invoke();
        Presses++;
        game.Click(button);
        return true;
    }

    public void FollowUntil(Func<bool> isDone, double limitSeconds = 120)
    {
        const double GlanceSeconds = 0.2;

        for (var deadline = Time.RealNow + limitSeconds; !isDone();)
        {
            if (Time.RealNow > deadline)
                throw new TimeoutException($"Stuck after {Presses} presses. {game.Errors.FirstOrDefault()}");
            if (!TryPress())
                game.RunFor(GlanceSeconds);
        }
    }

    /// <summary>Plays the steps that leave the player no choice.</summary>
    public void FinishFirstRun() => FollowUntil(() => game.Data.FinishTutorial.Value);

    static SceneObject? ButtonUnder(HintFinger finger) =>
        finger.Get<CanvasGroup>() is not { Alpha: 0 }
        && finger.Owner.GetInParents<Button>() is { IsInteractable: true, Owner: var button }
        && UiEvents.TargetAt(Camera.Main!.WorldToScreen(new Vector3(button.Rect.WorldArea.Centre, 0)).AsVector2()) == button
            ? button
            : null;
}
