/*
 * Writes the balance tables as two JSON files into the folder given as first argument, or
 * assets/tables under the working directory. A missing folder ends the run with exit code 1 before
 * either file is touched; existing files are overwritten.
 */
using Scrapfall.Tables;

var folder = args.Length > 0 ? args[0] : Path.Combine("assets", "tables");
if (!Directory.Exists(folder))
{
    Console.Error.WriteLine($"There is no folder {folder}. Run this from the repository's root, or name the folder.");
    return 1;
}

File.WriteAllText(Path.Combine(folder, "config.json"), Table.ToJson(
    MachineTables.Levels(),
    MachineTables.Boosts(),
    VehicleTables.Costs(),
    VehicleTables.DebrisValues(),
    RewardTables.Achievements(),
    RewardTables.Offline(),
    MachineTables.Limits(),
    VehicleTables.PlayerLevels(),
    RewardTables.DailyTasks(),
    RewardTables.Checkin()));
File.WriteAllText(Path.Combine(folder, "configAdd.json"), Table.ToJson(
    VehicleTables.Unlocks(),
    RewardTables.GasStation()));
return 0;
