namespace Scrapfall.Gameplay;

/// <summary>Anything that falls through the machine. A vehicle breaks into parts and a part into debris.</summary>
public sealed partial class Block : Component
{
    /// <summary>Hammers that move more slowly than this hold a vehicle without crushing it.</summary>
    const float CrushingSpeed = 0.01f;

    public BlockType type;
    public Template[] parts = [];

    /// <summary>The vehicle, from 1, that this is or came from.</summary>
    public int Index;

    /// <summary>From 1 up, the piece is worth double.</summary>
    public int judgeGem;
    public int Level;
    public bool isGem;
    public ChangeToGem? _ChangeToGem;

    /// <summary>Raised as the block breaks, while it is still in place.</summary>
    public event Action? Breaking;

    /// <summary>Lies against a hammer, where the hammers can squeeze it.</summary>
    public bool IsHammerSelfAble =>
        type is BlockType.Car or BlockType.LuckTool
        && Owner.ActiveInHierarchy
        && touchHammerBreakAreaCount >= 1
        && (touchLeftHammer || touchRightHammer);

    /// <summary>Takes a block from the pool, with nothing left of its last use.</summary>
    public static Block Spawn(Template template, Vector3 position, Transform parent, int level)
    {
        var block = SceneObjectPool.Instance.Alloc(template, position, parent).Get<Block>()!;
        block.Clear();
        block.Level = level;
        return block;
    }

    public void Break()
    {
        if (!Owner.ActiveInHierarchy)
            return;

        Breaking?.Invoke();
        foreach (var part in isGem ? _ChangeToGem!.parts : parts)
            Spawn(part, Transform.Position, Transform.Root, Level);
        SceneObjectPool.Instance.Free(Owner);
    }

    public void Clear()
    {
        touchPoints = touchBlockCount = touchGearCount = touchBreakAreaCount = touchHammerBreakAreaCount = Level = 0;
        touchLeftHammer = touchRightHammer = false;
        touchBlocks.Clear();
    }

    protected override void OnEnable()
    {
        isGem = false;
        if (type == BlockType.Component)
            _ChangeToGem?.SetGem();
    }

    protected override void OnDisable()
    {
        if (type == BlockType.Component)
            _ChangeToGem?.ResetSprite();
    }

    void CheckCrash()
    {
        if (type == BlockType.Component && touchGearCount >= 1 && touchBreakAreaCount >= 1)
        {
            Break();
        }
        else if (type == BlockType.Car && (touchGearCount >= 1 || touchBreakAreaCount >= 1 || IsBeingHammered()))
        {
            DataController.Ins.DestroyCount.Value++;
            Break();
        }
    }

    bool IsBeingHammered()
    {
        if (Hammers.Ins.IsPositive || Hammers.Ins.Speed < CrushingSpeed)
            return false;
        if (touchLeftHammer && touchRightHammer)
            return true;
        if (!IsHammerSelfAble)
            return false;

        touchBlocks.RemoveWhere(static other => !other.Owner.ActiveInHierarchy);
        foreach (var other in touchBlocks)
        {
            if (other.IsHammerSelfAble && (touchLeftHammer ? other.touchRightHammer : other.touchLeftHammer))
                return true;
        }

        return false;
    }
}
