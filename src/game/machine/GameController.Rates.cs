namespace _UI.GameScript;

public sealed partial class GameController
{
    public const int DebrisPerVehicle = 9;

    /// <summary>The last vehicle is left out of the estimates.</summary>
    public const int RatedVehicles = 14;

    public float CurrentBaseMadeSpeed => _config.LevelMadeSpeedDataMap[_data.MadeSpeedLevel.Value].Value;

    public int CurrentBaseGearCount => _config.LevelGearCountDataMap[_data.GearCountLevel.Value].Value;

    public float CurrentBaseGearSpeed => _config.LevelGearSpeedDataMap[_data.GearSpeedLevel.Value].Value;

    public float CurrentBaseGearRadius => _config.LevelGearRadiusDataMap[_data.GearRadiusLevel.Value].Value;

    public float CurrentBaseHammerSpeed => _config.LevelHammerSpeedDataMap[_data.HammerSpeedLevel.Value].Value;

    public float CurrentBaseHammerHeight => _config.LevelHammerHeightDataMap[_data.HammerHeightLevel.Value].Value;

    public float CurrentBaseDropSpeed => _config.LevelDropSpeedDataMap[_data.DropSpeedLevel.Value].Value;

    /// <summary>An estimate of the cash a second, without boosts or bonuses.</summary>
    public double BaseRate
    {
        get
        {
            var rate = 0.0;
            for (var index = 1; index <= RatedVehicles; index++)
            {
                var level = _data.GetCarLevelByIndex(index).Load();
                if (level > 0)
                    rate += _config.GetDebrisValueByLevelAndCarIndex(level, index) * DebrisPerVehicle * CurrentBaseMadeSpeed;
            }

            return rate;
        }
    }

    /// <summary>The rate at which rewards pay, which is never nothing.</summary>
    public double MadeRate => 1 + BaseRate;
}
