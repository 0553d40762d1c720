/*
 * Plays a short flash from a pooled object: Show takes one and restarts it, OnFrame ages it, and
 * Pose turns the age into size and opacity. An expired burst goes back to the pool.
 */
namespace Scrapfall.Content;

/// <summary>The flash where a vehicle or a part gives way, which covers the moment in which it turns into its pieces.</summary>
sealed class Burst : Component
{
    const float LifeSeconds = 0.22f;

    SpriteRenderer _picture = null!;
    float _size;
    float _age;

    public static SceneObject Build() =>
        MachineKit.Picture(out var picture, "machine/burst", MachineDepth.Burst).With(new Burst { _picture = picture });

    public static void Show(Template template, Transform at, float size)
    {
        var burst = SceneObjectPool.Instance.Alloc(template, at.Position, at.Root).Get<Burst>()!;
        burst.Transform.Angle = at.Angle;
        burst._size = size;
        burst._age = 0;
        // Posed at once, or a reused burst could appear with the look of its last run.
        burst.Pose();
    }

    protected override void OnFrame()
    {
        _age += Time.Delta;
        if (_age < LifeSeconds)
            Pose();
        else
            SceneObjectPool.Instance.Free(Owner);
    }

    void Pose()
    {
        // A quarter through, the scale is 0.75 of the size and the opacity about 0.94.
        var progress = _age / LifeSeconds;
        Transform.LocalScale = new Vector3(_size * float.Lerp(0.5f, 1, MathF.Sqrt(progress)));
        _picture.Color = Color.White.WithAlpha(1 - progress * progress);
    }
}
