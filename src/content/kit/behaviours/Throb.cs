namespace Scrapfall.Content;

/// <summary>Swells and shrinks its object to catch the eye.</summary>
sealed class Throb : Component
{
    const float Swell = 0.08f;
    const double BeatsPerSecond = 1.6;

    Vector3 _restingScale;

    protected override void OnWake() => _restingScale = Transform.LocalScale;

    protected override void OnFrame() =>
        Transform.LocalScale = _restingScale * (1 + Swell * (float)Math.Sin(Time.RealNow * BeatsPerSecond * Math.Tau));
}
