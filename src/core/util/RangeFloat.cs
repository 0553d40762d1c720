namespace KorUtility;

/// <summary>A span of numbers.</summary>
public sealed class RangeFloat(float min = 0, float max = 1)
{
    public float min = min;
    public float max = max;

    public float Random => Chance.Between(min, max);

    /// <summary>The lower end counts as inside, the upper does not.</summary>
    public bool InsideRange(float value) => min <= value && value < max;
}
