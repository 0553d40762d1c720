namespace Scrapfall.Content;

/// <summary>Builds the tutorial over the machine and the main screen that it explains.</summary>
static class TutorialLayer
{
    const float RimPixels = TutorialGuide.SpotlightPixels + 2 * TutorialGuide.RimOverhangPixels;

    public static SceneObject Build(MachineScene machine, Hud hud, Button taskButton)
    {
        var home = new SceneObject("Home").At(0, MachineScene.HomeY);
        machine.Machine.Containing(home);
        machine.Camera.Containing(Overlay(machine.Camera.Get<Camera>()!));

        var tutorial = new Tutorial
        {
            mainUI = hud.Main,
            darDropList = hud.Vehicles.Slide,
            pushButton = hud.Vehicles.Slide.pushButton.Owner,
            upgradeButton = hud.Vehicles.Rows[0].button,
            car2UpgradeButton = hud.Vehicles.Rows[1].button,
            carDropListContent = hud.Vehicles.Content,
            SpeedButton = hud.Boost,
            taskButton = taskButton,
            moneyDialog = hud.Main.moneyDialog,
            collectAdButton = hud.Main.moneyDialog.adButton,
            fingerinSuper = hud.SuperFinger,
            factory = machine.Factories.GetFactory(1),
            factory2 = machine.Factories.GetFactory(2),
            gearPos = machine.Game.wheels.Transform,
            camPositionStepMoney = home.Transform,
            camPositionStepSpeed = home.Transform,
        };
        return Kit.Layer("Tutorial", Depth.Tutorial, Guide(out tutorial.guide, out tutorial.finger))
            .With<Empty4Raycast>()
            .With<BackKeyShield>()
            .With(tutorial);
    }

    static SceneObject Overlay(Camera camera) =>
        new SceneObject("DarkHole")
            .With(new MeshRenderer { Color = Theme.Dimming.WithAlpha(1), SortingOrder = Depth.Tutorial - 1 })
            .With(new DarkHole { cam = camera, Alpha = 0.6f });

    static SceneObject Guide(out TutorialGuide guide, out RectTransform finger)
    {
        guide = new TutorialGuide();
        var root = Kit.Group("Guide",
            new SceneObject("Spotlight",
                    PageKit.Highlight().Anchored(Anchor.Centre).Sized(RimPixels, RimPixels).As(out guide.rim),
                    new SceneObject("Hand", Fingers.Hint(scale: 1)).As(out var hand))
                .Sized(TutorialGuide.SpotlightPixels, TutorialGuide.SpotlightPixels)
                .With<Empty4Raycast>()
                .With(new Button(() => Sounds.Play(Sounds.Click)))
                .Exposing(out finger),
            Kit.Card("Caption", 0, 0, Kit.Text(out guide.caption, Theme.Ink.Sized(48).Wrapped, 0).Stretched(40, 26, 40, 34))
                .With(new ContentFitter { Padding = new Vector2(82, 60), WidestContent = 860 })
                .With(new CanvasGroup { BlocksPointer = false })
                .With<PopIn>()
                .Exposing(out guide.bubble));
        guide.finger = finger.Transform;
        guide.hand = hand.Transform;
        return root.With(guide);
    }
}
