namespace Scrapfall.Gameplay;

/// <summary>One gear.</summary>
public sealed class Wheel : Component
{
    /// <summary>Where the teeth stand, before the gear is scaled.</summary>
    public float radius;

    /// <summary>Turns a minute, anticlockwise.</summary>
    public float speed;
    public Template toothPre = null!;
    public SceneObject toothContainer = null!;
    public Body? _rd;

    /// <summary>Replaces the teeth. The first stands at the top and the others follow clockwise.</summary>
    public void SetToothCount(int count)
    {
        foreach (var old in toothContainer.GetAllInChildren<Tooth>(includeInactive: true))
            old.Owner.DestroyNow();

        for (var i = 0; i < count; i++)
        {
            var degrees = 360f * i / count;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            toothContainer.Containing(toothPre.Build().At(sin * radius, cos * radius).Turned(-degrees));
        }
    }

    protected override void OnStep() => Transform.Rotate(Time.StepSeconds * speed * 360 / 60);
}
