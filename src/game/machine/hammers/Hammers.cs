/*
 * Each step changes one shared distance, and Place puts the hammers that far to either side of
 * their closed positions. OnWake reads those positions, so Height must not be set before it.
 * Setting Height changes only their vertical part, and the stroke carries on from where it was.
 */
namespace Scrapfall.Gameplay;

/// <summary>The two hammers, which move apart and together without pause. The scene places them closed.</summary>
public sealed class Hammers : Singleton<Hammers>
{
    public Hammer leftHammer = null!;
    public Hammer rightHammer = null!;
    public HammerBreakArea hammerBreakArea = null!;

    /// <summary>Units a second.</summary>
    public float Speed;

    /// <summary>How far each hammer travels.</summary>
    public float distance;

    /// <summary>True while they open, false while they close.</summary>
    public bool IsPositive = true;

    float _movedDistance;
    Vector3 _leftStartPos;
    Vector3 _rightStartPos;

    public float Height
    {
        set
        {
            // This also puts both hammers back at their closed X, so Place has to run at the end
            // to restore the stroke.
            leftHammer.Height = rightHammer.Height = value;
            _leftStartPos.Y = leftHammer.Transform.Position.Y;
            _rightStartPos.Y = rightHammer.Transform.Position.Y;
            hammerBreakArea.Height = hammerBreakArea.DefaultHeight * (value / leftHammer.DefaultHeight);
            Place();
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        _leftStartPos = leftHammer.Transform.Position;
        _rightStartPos = rightHammer.Transform.Position;
    }

    protected override void OnStep()
    {
        _movedDistance += (IsPositive ? Speed : -Speed) * Time.StepSeconds;
        // The overshoot is not clamped: with a distance of 1, a stroke may turn at 1.02 and go
        // back from there.
        if (IsPositive ? _movedDistance > distance : _movedDistance < 0)
        {
            IsPositive = !IsPositive;
            AudioManager.Ins.SfxPlayer.Play(Assets.Load<AudioClip>(IsPositive ? "Audio/hammer1" : "Audio/hammer2"));
        }

        Place();
    }

    void Place()
    {
        leftHammer.Transform.Position = _leftStartPos - Vector3.UnitX * _movedDistance;
        rightHammer.Transform.Position = _rightStartPos + Vector3.UnitX * _movedDistance;
    }
}
