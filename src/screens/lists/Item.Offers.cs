/*
 * Grants what a row's rewarded video pays for: a timed trial of a vehicle, or free levels. Both
 * buttons go through Offer, which hands the grant to RewardedVideo, and vehicle grants end in
 * GrantCarLevel.
 */
namespace Scrapfall.Gameplay;

public sealed partial class Item
{
    const int FreeCarLevels = 5;

    ESInt CarLevel => DataController.Ins.GetCarLevelByIndex(index);

    /// <summary>Lends the vehicle for two hours, after a video.</summary>
    public void AOTUnlock() => Offer("pre_unlock", StartTrial);

    public void FreeUpdate() => Offer("free_update", UpgradeForFree);

    static void Offer(string placement, Action grant) => RewardedVideo.Request(placement, RewardedVideo.IfWatched(grant));

    void StartTrial()
    {
        // The level is read when the grant runs, not when the button is pressed; a vehicle owned
        // by then would otherwise drop back to level 1.
        if (!isCar || CarLevel.Load() > 0)
            return;

        // A cut that is stored only after the trial has begun would end it.
        _dropList.UpdateItemUnlock();
        // Time and index are set before GrantCarLevel, whose redraw could otherwise find a spent
        // trial and take the vehicle back.
        ModTryToUse.Ins.TryToUseTime = ModTryToUse.TrialSeconds;
        ModTryToUse.Ins.CutPreCarIndex = index;
        GrantCarLevel(1);
        Bottom.Ins.SetImage();
    }

    void UpgradeForFree()
    {
        if (isCar)
        {
            // If the highest level were 200, a vehicle at 198 would stop at 200 instead of
            // reaching 203.
            GrantCarLevel(Math.Min(CarLevel.Load() + FreeCarLevels, ConfigController.Ins.MaxCarLevel));
        }
        else if (isComponent)
        {
            var level = DataController.Ins.GetLevelByComponentType(type);
            level.Value = Math.Min(level.Value + 1, ConfigController.Ins.GetMaxLevelByComponent(type));
            Sounds.Play(Sounds.Reward);
        }
    }

    void GrantCarLevel(int level)
    {
        EncryptedPrefs.SetInt(CarLevel.Name, level);
        Factorys.Ins.GetFactory(index).Level = level;
        _dropList.UpdateItemUnlock();
        Sounds.Play(Sounds.Reward);
    }
}
