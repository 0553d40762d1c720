namespace Scrapfall.Engine;

/// <summary>How a tween spends its time: "in" starts slowly, "out" ends slowly.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InQuart,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}
