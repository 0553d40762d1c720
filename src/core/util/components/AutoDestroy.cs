namespace KorUtility;

/// <summary>Destroys its object some seconds after it starts.</summary>
public sealed class AutoDestroy : Component
{
    public float delay = 5;
    public bool ignoreTimeScale;

    protected override void OnStart() => StartRoutine(DestroyLater());

    IEnumerator<Wait> DestroyLater()
    {
        yield return ignoreTimeScale ? Wait.RealSeconds(delay) : Wait.Seconds(delay);
        Owner.Destroy();
    }
}
