namespace Scrapfall.Content;

/// <summary>The game's colours, text looks and widget art.</summary>
public static class Theme
{
    public const int SmallestTextPixels = 28;

    public static readonly Color Outline = Color.Hex(0x1b1f33);
    public static readonly Color Backdrop = Color.Hex(0x2c4a7c);

    /// <summary>Where the backdrop's blend ends, at the bottom.</summary>
    public static readonly Color BackdropBottom = Color.Hex(0x1d2a4d);
    public static readonly Color Dimming = Color.Hex(0x0b0e1c).WithAlpha(0.72f);
    public static readonly Color Steel = Color.Hex(0xb9c6dc);
    public static readonly Color Cash = Color.Hex(0xffd24a);
    public static readonly Color Good = Color.Hex(0x8ff06a);

    /// <summary>What something is worth, on a card.</summary>
    public static readonly Color GoodInk = Color.Hex(0x1f7a36);

    /// <summary>The empty part of a bar on a card.</summary>
    public static readonly Color CardTrack = Color.Hex(0xd9c49a);

    /// <summary>White with a dark outline, for anywhere.</summary>
    public static readonly TextLook Text = new TextLook(
        new TextStyle { SmallestSize = SmallestTextPixels, OutlineWidth = 1, OutlineColor = Outline }, Color.White).Sized(40);

    public static readonly TextLook Heading = Text.Sized(56);
    public static readonly TextLook Small = Text.Sized(30);

    /// <summary>Dark and without an outline, for cards.</summary>
    public static readonly TextLook Ink = new(new TextStyle { Size = 34, SmallestSize = SmallestTextPixels }, Color.Hex(0x262e4b));

    public static readonly TextLook FaintInk = Ink.Sized(30).In(Color.Hex(0x5a668c));

    /// <summary>Explanations on a panel.</summary>
    public static readonly TextLook Prose = Ink.Sized(38).In(Color.Hex(0xdfe7f7)).Wrapped;

    public static Sprite Panel => Art("panel");

    public static Sprite Card => Art("card");

    /// <summary>A dark hollow, for amounts and for lists.</summary>
    public static Sprite Well => Art("well");

    public static Sprite Banner => Art("banner");

    /// <summary>A white pill, for tinting.</summary>
    public static Sprite Track => Art("track");

    /// <summary>A white ring, for tinting.</summary>
    public static Sprite Ring => Art("ring");

    public static Sprite RedDot => Art("red_dot");

    public static Sprite Rays => Art("rays");

    public static Sprite Button(Tone tone) => Art($"button_{tone}");

    public static Sprite RoundButton(Tone tone) => Art($"round_{tone}");

    /// <summary>There are green and blue bars.</summary>
    public static Sprite Bar(Tone tone) => Art($"bar_{tone}");

    static Sprite Art(string name) => Assets.Require<Sprite>($"kit/{name}");
}
