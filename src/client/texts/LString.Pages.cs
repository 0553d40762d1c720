namespace Scrapfall.Services;

// The texts of the settings, the gas station and the tutorial.
public static partial class LString
{
    public const string Settings_Music = nameof(Settings_Music);
    public const string Settings_Sound = nameof(Settings_Sound);
    public const string Settings_Connect = nameof(Settings_Connect);
    public const string Settings_Feedback = nameof(Settings_Feedback);
    public const string GasStation_Explanation = nameof(GasStation_Explanation);
    public const string Tutorial_OpenList = nameof(Tutorial_OpenList);
    public const string Tutorial_Buy = nameof(Tutorial_Buy);
    public const string Tutorial_Watch = nameof(Tutorial_Watch);
    public const string Tutorial_Smash = nameof(Tutorial_Smash);
    public const string Tutorial_Cash = nameof(Tutorial_Cash);
    public const string Tutorial_Boost = nameof(Tutorial_Boost);
    public const string Tutorial_Boosted = nameof(Tutorial_Boosted);
    public const string Tutorial_Tasks = nameof(Tutorial_Tasks);
    public const string Tutorial_Claim = nameof(Tutorial_Claim);
    public const string Tutorial_Close = nameof(Tutorial_Close);
    public const string Tutorial_NewVehicle = nameof(Tutorial_NewVehicle);
    public const string Tutorial_BuyNext = nameof(Tutorial_BuyNext);
    public const string Tutorial_Scroll = nameof(Tutorial_Scroll);
}
