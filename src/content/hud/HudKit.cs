namespace Scrapfall.Content;

/// <summary>The pieces that the main screen and its dialogs have in common.</summary>
static class HudKit
{
    static readonly Vector2 NeedleHub = new(0.5f, 40 / 190f);
    static readonly Vector2 DialHub = new(0.5f, 70 / 330f);

    public static Sprite Art(string name) => Assets.Require<Sprite>($"hud/{name}");

    /// <summary>A hint whose tip is near its parent's middle. It comes from the left, so that it suits the right wall.</summary>
    public static SceneObject Finger() => Fingers.Hint().Scaled(-0.7f, 0.7f);

    /// <summary>A dark tag that hangs on the lower edge of a round button.</summary>
    public static SceneObject Tag(float width, SceneObject text) =>
        new SceneObject("Tag", text)
            .With(new Image { Sprite = Theme.Track, Color = Theme.Outline, TakesPointer = false })
            .Sized(width, 38)
            .Anchored(Anchor.Bottom, Anchor.Centre, 0, -2);

    /// <summary>The sign, on a round button's corner, that its offer takes a video.</summary>
    public static SceneObject VideoSign(out Image sign) => Kit.Icon(out sign, Icons.Video, 56).Anchored(Anchor.TopLeft, -12, 8);

    /// <summary>Makes a round button that of a timed boost: it pulses in its tone while on offer, and is dark while it runs.</summary>
    public static SceneObject Offering(this SceneObject button, OfferButton offer, Tone tone)
    {
        offer.inactive = Theme.RoundButton(tone);
        offer.active = Theme.RoundButton(Tone.Dark);
        offer.progressInactive = Theme.Ring;
        offer.progressActive = Art("ring_fire");
        return button
            .Exposing(out offer.baseImage)
            .With(new TweenScale { to = new Vector3(1.08f), duration = 0.45f, style = UITweener.Style.PingPong })
            .With(offer);
    }

    /// <summary>The dial of super mode, with its needle at rest.</summary>
    public static SceneObject Gauge(out Pointer pointer)
    {
        var needle = Picture(Art("needle")).Named("Needle").Anchored(DialHub, NeedleHub, 0, 0).With(out pointer);
        return Picture(Art("dial")).Named("Gauge").Containing(needle.Turned(pointer.levelAngleMap[1]));
    }

    /// <summary>Writes the multiple of each level on a dial.</summary>
    public static SceneObject WithScale(this SceneObject gauge)
    {
        const float RadiusPixels = 172;

        var pointer = gauge.GetInChildren<Pointer>()!;
        foreach (var (level, degrees) in pointer.levelAngleMap)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            gauge.Containing(Kit.Literal($"x{level}", Theme.Text.Sized(46), 90)
                .Anchored(DialHub, Anchor.Centre, -sin * RadiusPixels, cos * RadiusPixels));
        }

        return gauge;
    }

    static SceneObject Picture(Sprite sprite) => Kit.Icon(sprite, 0).Sized(sprite.Size.X, sprite.Size.Y);
}
