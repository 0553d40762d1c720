namespace Scrapfall.Gameplay;

/// <summary>
/// Every key under which the game keeps a value in <see cref="EncryptedPrefs"/>, with the kind of value it holds. A save
/// is checked against them before it is loaded, so that a damaged one is set aside and an older copy loaded instead.
/// </summary>
public static class SavedKeys
{
    static readonly string[] Texts =
    [
        "CheckinDataLastTime", "last_saved_time_signIn", "UDID", "lang", "OrbPass_Username", "OrbPass_Password",
    ];

    static readonly string[] Flags =
    [
        "finish_tutorial", "finish_tutorial2", "finish_force_tutorial2", "finish_tutorial3", "close_finger_fire_button",
        "finish_tutorial_supermodel", "finish_tutorial_fire_model", "finish_luck_tool_tutorial", "close_finger_luck_tool",
        "super_button_close_finger", "red_diamond_button_close_finger", "CheckinDataIsCheckin", "music", "sound", "SNS_STATE",
        "OrbPass_UserAgree", "OrbPass_PasswordUnsettled",
    ];

    static readonly string[] Wholes =
    [
        "super_dialog_time", "lucky_tool_times", "made_speed_level", "gear_count_level", "gear_speed_level",
        "gear_radius_level", "hammer_height_level", "hammer_speed_level", "drop_speed_level", "gem", "multiple",
        "click_destroy_level", "destroy_level", "collect_times_level", "stars_level", "total_money_level", "online_level",
        "add_speed_level", "da_online_time_level", "da_ad_count_level", "da_level_up_level", "da_add_speed_times_level",
        "da_click_destroy_level", "click_destroy_count", "destroy_count", "collect_count", "stars", "da_ad_count",
        "da_level_up_count", "da_add_speed_count", "da_click_destroy_count", "LV", "StarNum", "super_model_level",
        "luck_multiple_multiple", "mod_choose_function_dailyday", "gas_station_controller_day", "gas_station_controller_hour",
        "gas_station_controller_step", "CutPreCarIndex", "CutMaxUnlockCarIndex", "CheckinDataDay",
        .. Numbered(vehicle => $"car{vehicle}level"), .. Numbered(vehicle => $"star_{vehicle}"),
    ];

    static readonly string[] LongWholes = ["last_active_time", "TryToUseTime", "TimeStamp"];

    static readonly string[] Fractions =
    [
        "da_online_time", "online_time", "add_speed_time", "super_model_left_time", "fire_model_left_time",
        "luck_multiple_time", "red_diamond_mod_left_time",
        "shop_gems_cooldown", "shop_gems_cooldown_saved", "shop_cash_cooldown", "shop_cash_cooldown_saved",
    ];

    static readonly string[] LongFractions =
    [
        "moneyPool", "money", "expend_money", "offline_reward_owed", SeenClock.LatestKey, "shop_gems_cooldown_saved_seen",
        "shop_cash_cooldown_saved_seen",
    ];

    /// <summary>
    /// What the game never takes below zero: cash, gems, levels, counts and moments. A countdown may be stored a frame past
    /// its end, and the trial's time left is worked out from moments, so they are not among them.
    /// </summary>
    static readonly string[] NeverNegative =
    [
        "money", "moneyPool", "expend_money", "offline_reward_owed", SeenClock.LatestKey, "shop_gems_cooldown_saved_seen",
        "shop_cash_cooldown_saved_seen", "last_active_time", "TimeStamp", "gem", "stars", "LV", "StarNum",
    ];

    /// <summary>Every key with its kind.</summary>
    public static IEnumerable<SavedKey> All =>
        Texts.Select(key => Known(key, SavedKind.Text))
            .Concat(Flags.Select(key => Known(key, SavedKind.Bool)))
            .Concat(Wholes.Select(key => Known(key, SavedKind.Int)))
            .Concat(LongWholes.Select(key => Known(key, SavedKind.Long)))
            .Concat(Fractions.Select(key => Known(key, SavedKind.Float)))
            .Concat(LongFractions.Select(key => Known(key, SavedKind.Double)));

    /// <summary>Checks a save for damage before it loads; see <see cref="PreferenceCheck"/>.</summary>
    public static PreferenceCheck Check { get; } = new EncryptedPrefsCheck(All).FindDamage;

    static SavedKey Known(string key, SavedKind kind) => new(key, kind, NeverNegative.Contains(key) || IsLevelOrCount(key));

    static bool IsLevelOrCount(string key) =>
        key.EndsWith("level", StringComparison.Ordinal) || key.EndsWith("_count", StringComparison.Ordinal)
        || key.StartsWith("star_", StringComparison.Ordinal);

    static IEnumerable<string> Numbered(Func<int, string> keyOfVehicle) =>
        Enumerable.Range(1, DataController.StoredCarCount).Select(keyOfVehicle);
}
