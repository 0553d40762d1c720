namespace Scrapfall.Content;

/// <summary>The pointing hand. Its tip is at its object's position, and presses go through it.</summary>
static class Fingers
{
    static readonly Vector2 Tip = new(0.14f, 0.955f);

    public static SceneObject Hint(float scale = 0.7f) =>
        new SceneObject("Finger",
                Kit.Icon(out var ripple, Theme.Ring, 170),
                Kit.Icon(Icons.Finger, 0).Sized(160, 200).Anchored(Anchor.Centre, Tip, 0, 0).As(out var hand))
            .Sized(0, 0)
            .Scaled(scale)
            .With<HintFinger>()
            .With(new Tapping(hand.Transform, ripple));
}
