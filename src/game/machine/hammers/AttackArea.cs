namespace Scrapfall.Gameplay;

/// <summary>A surface at the side of the machine that pushes whatever lies on it towards the middle.</summary>
public sealed class AttackArea : Component, IStayListener
{
    public bool isLeft;
    public float force;

    public void OnCollisionStay(Collider other) => other.Body?.AddForce(new Vector2(isLeft ? force : -force, 0));
}
