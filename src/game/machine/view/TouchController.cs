namespace Scrapfall.Gameplay;

/// <summary>The player's hand on the machine: a touch breaks a vehicle, a drag pans the view and a flick lets it glide.</summary>
public sealed class TouchController : Component
{
    public Camera viewCamera = null!;
    public FullAreaController fullAreaController = null!;

    /// <summary>How fast a glide slows, in units a second each second.</summary>
    public float swipeArgu;

    /// <summary>The highest (X) and the lowest (Y) height of the camera.</summary>
    public Vector2 cameraArea;

    /// <summary>Where and when the pointer last touched or dragged.</summary>
    public Vector2 _lastPos;
    public float _lastTime;

    Routine? _moveCor;

    protected override void OnEnable()
    {
        Gestures.TouchStarted += Grab;
        Gestures.Dragged += Pan;
        Gestures.DragEnded += Release;
        Gestures.TouchStarted += BreakTapped;
    }

    protected override void OnDisable()
    {
        Gestures.TouchStarted -= Grab;
        Gestures.Dragged -= Pan;
        Gestures.DragEnded -= Release;
        Gestures.TouchStarted -= BreakTapped;
    }

    static float CameraTravel(Gesture drag) => -drag.Movement.Y / Screen.PixelsPerUnit;

    void BreakTapped(Gesture touch)
    {
        if (touch.Picked?.Get<Block>() is not { type: BlockType.Car } vehicle)
            return;

        vehicle.Break();
        Sounds.Play(Sounds.Crunch);
        fullAreaController.BreakCheck(vehicle.Owner);
        DataController.Ins.ClickDestroyCount.Value++;
        DataController.Ins.DaClickDestroyCount.Value++;
    }

    void Grab(Gesture touch)
    {
        _lastTime = (float)Time.Now;
        _moveCor?.Stop();
    }

    void Pan(Gesture drag)
    {
        _lastPos = drag.Position;
        _lastTime = (float)Time.Now;
        if (!MoveCamera(CameraTravel(drag)))
            _moveCor?.Stop();
    }

    void Release(Gesture drag)
    {
        _moveCor?.Stop();
        if (drag.DeltaSeconds > 0)
            _moveCor = StartRoutine(Glide(CameraTravel(drag) / drag.DeltaSeconds));
    }

    IEnumerator<Wait> Glide(float velocity)
    {
        var direction = MathF.Sign(velocity);
        var speed = MathF.Abs(velocity);
        while (speed > 0 && MoveCamera(direction * speed * Time.Delta))
        {
            yield return Wait.Frame;
            speed -= swipeArgu * Time.Delta;
        }
    }

    /// <summary>False if the end of the machine cut the move short.</summary>
    bool MoveCamera(float travel)
    {
        var wanted = viewCamera.Transform.Position.Y + travel;
        var allowed = Math.Clamp(wanted, cameraArea.Y, cameraArea.X);
        viewCamera.Transform.SetPositionY(allowed);
        return allowed == wanted;
    }
}
