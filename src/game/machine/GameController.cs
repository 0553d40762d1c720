/*
 * Looks the saved levels up in the config tables and passes the results to the factories, wheels,
 * hammers, conveyors and gravity. OnWake fills _config and _data, which the rest of the class
 * reads, so it has to run before OnStart. OnStart applies what changes only with a level and
 * subscribes to later changes. Speeds also depend on the boost and the jam flags, which raise no
 * event, so UpdateSpeed works them out again every frame.
 */
namespace _UI.GameScript;

/// <summary>Ties the saved levels and the tables to the machine, and keeps its speeds in step with boosts and jams.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    const float FullBoostFactor = 4;
    const float SlowestConveyorSpeed = 5;
    const float FastestConveyorSpeed = 100;

    public Hammers hammers = null!;
    public Wheels wheels = null!;
    public Factorys factorys = null!;
    public SceneObject hammerWarning = null!;
    public SceneObject[] madeWarning = [];
    public Conveyor leftWheelsConveyor = null!;
    public Conveyor rightWheelsConveyor = null!;

    public bool IsOpenFire;

    /// <summary>Vehicles a second with the boost applied, even while a jam stops the factories.</summary>
    public float ActualFactorySpeed;
    public float ActualGearSpeed;

    ConfigController _config = null!;
    DataController _data = null!;
    bool _isStopMade;
    bool _isStopHammer;
    float _buffButtonRate;

    /// <summary>The strength of the boost, from 0 to 1. Fire mode holds it at 1, whatever the tap boost writes.</summary>
    public float BuffButtonRate
    {
        get => IsOpenFire ? 1 : _buffButtonRate;
        set => _buffButtonRate = value;
    }

    /// <summary>The colour of everything that lights up with the boost.</summary>
    public Color BoostGlow => Color.White.WithAlpha(BuffButtonRate);

    /// <summary>
    /// Only records the jam. The next UpdateSpeed stops the hammers or the factories and switches
    /// the matching warnings, and the two flags do not affect each other.
    /// </summary>
    public void SetFull(bool isHammer, bool isFull)
    {
        if (isHammer)
            _isStopHammer = isFull;
        else
            _isStopMade = isFull;
    }

    protected override void OnWake()
    {
        base.OnWake();
        _config = ConfigController.Ins;
        _data = DataController.Ins;
        // Comes before OnStart, where the levels serve as keys into the config tables.
        SavedLevels.BringIntoRange(_data, _config);

        // An interrupted tutorial starts over, and its steps count on this state.
        if (!_data.FinishTutorial.Value)
        {
            _data.Car1Level.Value = 0;
            _data.Money.Value = DataController.StartingCash;
            _data.MoneyPool.Value = 0;
        }
    }

    protected override void OnStart()
    {
        _data.Gem.OnValueChange += ShowGemIfGained;
        for (var index = 1; index <= factorys.factorys.Length; index++)
        {
            // Declared inside the loop so that each handler below captures its own factory; a
            // captured loop index would be shared by all of them.
            var factory = factorys.GetFactory(index);
            var level = _data.GetCarLevelByIndex(index);
            factory.Level = level.Load();
            level.OnValueChange += (_, newLevel) => factory.Level = newLevel;
        }

        Follow(_data.GearCountLevel, () => wheels.ToothCount = CurrentBaseGearCount);
        Follow(_data.GearRadiusLevel, () => wheels.Radius = CurrentBaseGearRadius);
        Follow(_data.HammerHeightLevel, () => hammers.Height = CurrentBaseHammerHeight);
        UpdateSpeed();
    }

    protected override void OnFrame()
    {
        UpdateSpeed();
        _data.OnlineTime.Add(Time.Delta);
        _data.DaOnlineTime.Add(Time.Delta);
    }

    /// <summary>
    /// Applies the current level once, then again after each assignment. The handler can ignore its
    /// arguments because EventData stores the new value before it notifies, so the Current… getters
    /// that apply reads already see it.
    /// </summary>
    static void Follow(ESInt level, Action apply)
    {
        apply();
        level.OnValueChange += (_, _) => apply();
    }

    void UpdateSpeed()
    {
        ActualFactorySpeed = Boosted(CurrentBaseMadeSpeed, ComponentType.MadeSpeed);
        // A jam zeroes only the speed handed to the factories, so releasing it restores the
        // boosted speed on the next update.
        factorys.Speed = _isStopMade ? 0 : ActualFactorySpeed;
        wheels.Speed = ActualGearSpeed = Boosted(CurrentBaseGearSpeed, ComponentType.GearSpeed);
        hammers.Speed = _isStopHammer ? 0 : Boosted(CurrentBaseHammerSpeed, ComponentType.HammerSpeed);
        Physics.Gravity = new Vector2(0, -Boosted(CurrentBaseDropSpeed, ComponentType.DropSpeed));

        hammerWarning.SetActive(_isStopHammer);
        foreach (var warning in madeWarning)
            warning.SetActive(_isStopMade);

        // Places the gear speed between its level 1 value and its cap, and the conveyors between 5
        // and 100 in the same proportion: level 1 without boost gives pace 0 and speed 5, halfway
        // gives 52.5, and the cap gives 100. Boosted clamps to the same cap, so the pace does not
        // pass 1.
        var slowest = _config.LevelGearSpeedDataMap[1].Value;
        var fastest = _config.MaxSpeedLimitMap[ComponentType.GearSpeed];
        var pace = (ActualGearSpeed - slowest) / (fastest - slowest);
        var conveyorSpeed = float.Lerp(SlowestConveyorSpeed, FastestConveyorSpeed, pace);
        leftWheelsConveyor.Speed = conveyorSpeed;
        // The right conveyor gets the opposite sign, so the two always run in opposite directions
        // at equal speed.
        rightWheelsConveyor.Speed = -conveyorSpeed;
    }

    /// <summary>
    /// The factor grows from 1 at no boost to 4 at full: speed 2 at rate 0.5 gives 2 * 2.5 = 5,
    /// unless the cap for the type is lower. Max keeps a rate below 0 from slowing the machine
    /// under its base speed.
    /// </summary>
    float Boosted(float speed, ComponentType type) =>
        Math.Clamp(Math.Max(speed, speed * float.Lerp(1, FullBoostFactor, BuffButtonRate)), 0, _config.MaxSpeedLimitMap[type]);
}
