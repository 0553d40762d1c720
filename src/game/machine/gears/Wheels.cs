namespace Scrapfall.Gameplay;

/// <summary>The two gears, which turn towards each other, with their conveyors and the break area between them.</summary>
public sealed class Wheels : Component
{
    public Wheel leftWheel = null!;
    public Wheel rightWheel = null!;
    public SceneObject leftConveyor = null!;
    public SceneObject rightConveyor = null!;
    public SceneObject breakArea = null!;
    public Vector3 _awakeConveyorLeftPos;
    public Vector3 _awakeConveyorRightPos;

    Vector3 _awakeWheelLeftPos;
    Vector3 _awakeWheelRightPos;
    int _toothCount;

    /// <summary>The gears move apart as they grow, so the gap between their rims stays the same.</summary>
    public float Radius
    {
        set
        {
            var scale = value / leftWheel.radius;
            var growth = new Vector3(value - leftWheel.radius, 0, 0);
            leftWheel.Transform.LocalScale = rightWheel.Transform.LocalScale = new Vector3(scale);
            leftConveyor.Transform.LocalScale = new Vector3(scale);
            rightConveyor.Transform.LocalScale = new Vector3(-scale, scale, scale);
            leftConveyor.Transform.Position = leftWheel.Transform.Position = _awakeWheelLeftPos - growth;
            rightConveyor.Transform.Position = rightWheel.Transform.Position = _awakeWheelRightPos + growth;
            breakArea.Transform.SetLocalScaleY(scale);
        }
    }

    /// <summary>The teeth of both gears together. The right gear starts half a tooth ahead, so that they interleave.</summary>
    public int ToothCount
    {
        get => _toothCount;
        set
        {
            var onTheRight = value / 2;
            leftWheel.SetToothCount(value - onTheRight);
            rightWheel.SetToothCount(onTheRight);
            leftWheel.Transform.Angle = 0;
            rightWheel.Transform.Angle = onTheRight > 0 ? 360f / onTheRight / 2 : 0;
            _toothCount = value;
        }
    }

    /// <summary>Turns a minute.</summary>
    public float Speed
    {
        set
        {
            leftWheel.speed = -value;
            rightWheel.speed = value;
        }
    }

    protected override void OnWake()
    {
        _awakeWheelLeftPos = leftWheel.Transform.Position;
        _awakeWheelRightPos = rightWheel.Transform.Position;
        _awakeConveyorLeftPos = leftConveyor.Transform.Position;
        _awakeConveyorRightPos = rightConveyor.Transform.Position;
    }
}
