namespace AnimationOrTween;

/// <summary>Which way an animation runs.</summary>
public enum Direction
{
    Reverse = -1,
    Toggle = 0,
    Forward = 1,
}
