namespace Scrapfall.Content;

/// <summary>Has a hand tap again and again, each tap sending out a ripple, also while the game stands still.</summary>
sealed class Tapping(Transform hand, Image ripple) : Component
{
    const double TapsPerSecond = 1.2;

    static readonly Vector3 Touching = new(8, -10, 0);
    static readonly Vector3 Lifted = new(34, -30, 0);

    protected override void OnLateFrame()
    {
        var sinceTap = (float)(Time.RealNow * TapsPerSecond % 1);
        hand.LocalPosition = Vector3.Lerp(Touching, Lifted, MathF.Sin(sinceTap * MathF.PI));
        ripple.Transform.LocalScale = new Vector3(float.Lerp(0.25f, 1, sinceTap));
        ripple.Alpha = 1 - sinceTap;
    }
}
