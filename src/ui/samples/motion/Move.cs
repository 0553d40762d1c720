namespace Scrapfall.Ui;

/// <summary>Moves its object steadily along its own axes.</summary>
public sealed class Move : Component
{
    public Vector3 speed = new(0, 0, 10);

    protected override void OnFrame() => Transform.Translate(speed * Time.Delta);
}
