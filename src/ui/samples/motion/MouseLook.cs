/*
 * Scales the pointer's movement each frame and turns the object by it: about Y alone for MouseX,
 * otherwise by writing all three local angles.
 */
namespace Scrapfall.Ui;

/// <summary>Turns its object as the pointer moves.</summary>
public sealed class MouseLook : Component
{
    public RotationAxes axes;
    public float sensitivityX = 5, sensitivityY = 5;

    /// <summary>The limits in degrees. Only the vertical ones are applied.</summary>
    public float minimumX = -360, maximumX = 360, minimumY = -60, maximumY = 60;

    float rotationY;

    public enum RotationAxes
    {
        MouseXAndY,
        MouseX,
        MouseY,
    }

    protected override void OnStart() => Get<Body>()?.FreezeRotation();

    protected override void OnFrame()
    {
        var turn = InputAxes.Mouse * new Vector2(sensitivityX, sensitivityY);
        if (axes == RotationAxes.MouseX)
        {
            Transform.Rotate(new Vector3(0, turn.X, 0));
            return;
        }
        // The clamp works on a running total: at 58, a turn of 5 stops at the default limit of 60.
        rotationY = Math.Clamp(rotationY + turn.Y, minimumY, maximumY);
        var heading = Transform.LocalEulerAngles.Y + (axes == RotationAxes.MouseXAndY ? turn.X : 0);
        // Upward tilt is a negative X angle here, and any roll is reset to 0.
        Transform.LocalEulerAngles = new Vector3(-rotationY, heading, 0);
    }
}
