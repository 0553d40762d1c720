namespace Scrapfall.Engine;

/// <summary>A point that a <see cref="Curve"/> passes through, with the slopes at which it arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);
