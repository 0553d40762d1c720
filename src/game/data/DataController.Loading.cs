/*
 * Creates the saved values behind the player's economy and progress, pairing a save key with the
 * value that a new save starts from. OnWake calls it, and until then the fields are null and the
 * vehicle array is empty. SavedKeys checks a save against the same keys, so a value added here
 * needs an entry there of the matching kind, such as LongFractions for an ESDouble.
 */
namespace _UI.GameScript;

public sealed partial class DataController
{
    // Saves rest on these keys: never rename one.
    void LoadValues()
    {
        // Has to come before LatestSeenTime, whose default reads it. In a new save both start at
        // the present UTC second instead of 0, which would be 1970.
        LastActiveTime = new(LastActiveKey, Time.UtcNow.ToUnixTimeSeconds(), autoSave: false);
        // A save from before the latest moment was kept has the last active time, which is that moment in whole seconds.
        LatestSeenTime = new(SeenClock.LatestKey, LastActiveTime.Value, autoSave: false);
        superdialogtime = new("super_dialog_time", 0);
        luckyTooltime = new("lucky_tool_times", 0);

        // Machine parts start at 1, the lowest level that SavedLevels lets them keep; vehicles
        // start at 0.
        MadeSpeedLevel = new("made_speed_level", 1);
        GearCountLevel = new("gear_count_level", 1);
        GearSpeedLevel = new("gear_speed_level", 1);
        GearRadiusLevel = new("gear_radius_level", 1);
        HammerHeightLevel = new("hammer_height_level", 1);
        HammerSpeedLevel = new("hammer_speed_level", 1);
        DropSpeedLevel = new("drop_speed_level", 1);

        // Entry 0 holds "car1level" and entry 19 "car20level", hence the index - 1 in
        // GetCarLevelByIndex.
        _carLevels = [.. Enumerable.Range(1, StoredCarCount).Select(index => new ESInt($"car{index}level", 0))];

        // With autoSave off, SaveRestlessValues writes this every 3 seconds; another such value
        // has to be added there too.
        MoneyPool = new("moneyPool", 0, autoSave: false);
        Money = new("money", StartingCash);
        ExpendMoney = new("expend_money", 0);
        Gem = new("gem", 0);
        MultipleCash = new("multiple", 0);

        ClickDestroyLevel = new("click_destroy_level", 1);
        DestroyLevel = new("destroy_level", 1);
        CollectTimesLevel = new("collect_times_level", 1);
        StarsLevel = new("stars_level", 1);
        TotalMoneyLevel = new("total_money_level", 1);
        OnlineLevel = new("online_level", 1);
        AddSpeedLevel = new("add_speed_level", 1);

        DaOnlineTimeLevel = new("da_online_time_level", 1);
        DaADCountLevel = new("da_ad_count_level", 1);
        DaLevelUpLevel = new("da_level_up_level", 1);
        DaAddSpeedTimesLevel = new("da_add_speed_times_level", 1);
        DaClickDestroyLevel = new("da_click_destroy_level", 1);

        ClickDestroyCount = new("click_destroy_count", 0);
        DestroyCount = new("destroy_count", 0);
        CollectCount = new("collect_count", 0);
        Stars = new("stars", 0);
        DaAdCount = new("da_ad_count", 0);
        DaLevelUpCount = new("da_level_up_count", 0);
        DaAddSpeedCount = new("da_add_speed_count", 0);
        DaOnlineTime = new("da_online_time", 0);
        DaClickDestroyCount = new("da_click_destroy_count", 0);
        OnlineTime = new("online_time", 0, autoSave: false);
        AddSpeedTime = new("add_speed_time", 0, autoSave: false);

        FinishTutorial = new("finish_tutorial", false);
        FinishTutorial2 = new("finish_tutorial2", false);
        FinishForceTutorial2 = new("finish_force_tutorial2", false);
        FinishTutorial3 = new("finish_tutorial3", false);
        LV = new("LV", 0);
        StarNum = new("StarNum", 0);
        FireButtonCloseFinger = new("close_finger_fire_button", false);
    }
}
