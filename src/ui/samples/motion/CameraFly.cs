namespace Scrapfall.Ui;

/// <summary>Flies its object sideways and ahead by the direction keys, faster while the left shift key is held.</summary>
public sealed class CameraFly : Component
{
    public float speed = 10;
    public float boostSpeed = 20;

    protected override void OnFrame() => Transform.Translate(
        new Vector3(InputAxes.Horizontal, 0, InputAxes.Vertical) * (Input.IsHeld(Key.LeftShift) ? boostSpeed : speed) * Time.Delta);
}
