/*
 * Builds the three round buttons of the right wall and ties them to their components and models.
 * Out arguments fill a component's fields while its button is built, so the steps that read those
 * fields come afterwards. Super and fire have two click handlers, Main's from the button's
 * creation and the component's own, added later.
 */
namespace Scrapfall.Content;

/// <summary>The column on the right wall: the tap boost, super mode and fire mode.</summary>
static class BoostButtons
{
    const float TapPixels = 190;
    const float ModePixels = 132;

    /// <summary>
    /// Two rings belong to this button: the inner one is filled by BoostMeter, and the outer one
    /// starts transparent and is handed to the BuffButton.
    /// </summary>
    public static SceneObject Tap()
    {
        var boost = new BuffButton { addSpeed = 0.15f, reduceSpeed = 0.2f };
        return Kit.RoundButton("Boost", Tone.Green, boost.OnClick, TapPixels,
                Kit.Ring(out var meter, Theme.Cash, TapPixels - 16).With(new BoostMeter(meter)),
                Kit.Icon(Icons.Bolt, 112).At(0, 5))
            .Containing(Kit.Ring(out boost.ring, Color.Clear, TapPixels))
            .With(boost);
    }

    /// <summary>
    /// One finger goes to two holders, the button's component and the caller, which Hud keeps for
    /// the tutorial.
    /// </summary>
    public static SceneObject Super(Main main, SuperModel model, out SceneObject finger)
    {
        var super = new SuperButton { superModel = model };
        var button = Kit.RoundButton("Super", Tone.Blue, main.OnSuperClick, ModePixels,
            HudKit.Gauge(out super.pointer).Scaled(0.2f).At(0, 12),
            HudKit.Tag(140, Kit.Text(out super.leftTimeText, Theme.Small.Sized(28), 132)).ShownWhile(() => model.LeftTime.Value > 0));
        // The pointer exists only once the gauge above has been built, so this cannot move up.
        // Idling starts from the angle of level 1, where the gauge puts its needle at rest.
        super.pointer.Owner.With(Idling(super.pointer.levelAngleMap[1]));
        button.Get<Button>()!.Clicked.Add(super.OnClick);
        return button.Containing(HudKit.Finger().Hidden().As(out super.finger).As(out finger)).With(super);
    }

    /// <summary>
    /// Also writes the finished button into the model, so a second call with the same model would
    /// replace the first button there. The video sign stays unseen until the tutorial is finished.
    /// </summary>
    public static SceneObject Fire(Main main, FireModel model)
    {
        var fire = new FireButton { fireModel = model };
        var button = Kit.RoundButton("Fire", Tone.Gold, main.OnFireButtonClick, ModePixels,
            Kit.Ring(out fire.progress, Color.White, ModePixels - 12),
            Kit.Icon(Icons.Flame, 80).At(0, 4),
            Kit.Text(out fire.timerText, Theme.Text, 80).At(0, -40).With(new FireLeftTIme { fireModel = model }),
            HudKit.VideoSign(out fire.adIcon).ShownWhile(() => model.finishTutorial.Value));
        button.Get<Button>()!.Clicked.Add(fire.OnClick);
        return button.Containing(HudKit.Finger().As(out fire.finger)).Offering(fire, Tone.Gold).As(out model.fireButton);
    }

    /// <summary>
    /// Swings the needle between its rest angle and 16 degrees less, and back: from a rest of 60 it
    /// goes to 44.
    /// </summary>
    static TweenRotation Idling(float restDegrees) => new()
    {
        from = new Vector3(0, 0, restDegrees),
        to = new Vector3(0, 0, restDegrees - 16),
        duration = 1.2f,
        easeType = EaseType.easeInOutSine,
        style = UITweener.Style.PingPong,
    };

    /// <summary>
    /// Copies the rate in the late step of each frame, so GameController.Ins has to be set before
    /// the first one.
    /// </summary>
    sealed class BoostMeter(Image ring) : Component
    {
        protected override void OnLateFrame() => ring.FillAmount = GameController.Ins.BuffButtonRate;
    }
}
