namespace _UI.GameScript.UI;

/// <summary>Puts its object back to its natural size when it wakes, whatever an animation left in the template.</summary>
public sealed class AniSpace : Component
{
    protected override void OnWake() => Transform.SetUniformLocalScale(1);
}
