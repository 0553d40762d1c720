/*
 * Redraws the vehicle rows from the stored levels and the cut, which is the highest vehicle that
 * the player's level unlocks. UpdateItems first takes back a trial vehicle whose time is up and
 * recounts the stars, so that the rows show the result, then sends each row to ShowUnowned or
 * ShowOwned by its level. It runs on changes of cash or level and once a second.
 */
namespace UI;

public sealed partial class CarDropListManager
{
    const int FirstTrialVehicle = 3;

    static bool IsTrialRunning => ModTryToUse.Ins is { TryToUseTime: > 0 };

    public void UpdateItems()
    {
        var cut = Cut;
        TakeBackTrialVehicle(cut);
        CalcStarNum();
        foreach (var item in items)
            UpdateItem(item, item.index, cut);
    }

    /// <summary>Offers a trial of the next vehicle to be unlocked.</summary>
    public void UpdateNeeded(Item item, int index, int cut) => item.aotUnlock.SetActive(LevelOf(index) == 0 && MayBeTried(index, cut));

    /// <summary>
    /// With a cut of 4 only vehicle 5 qualifies; with a cut of 1 none does, since vehicle 2 is
    /// below the first trial vehicle.
    /// </summary>
    static bool MayBeTried(int index, int cut) => index >= FirstTrialVehicle && index == cut + 1;

    void TakeBackTrialVehicle(int cut)
    {
        // Goes on only when the trial time is spent and the lent vehicle is still beyond the cut;
        // one that the player's level has unlocked meanwhile is kept.
        if (ModTryToUse.Ins is not { TryToUseTime: <= 0, CutPreCarIndex: var index } || index <= cut || index > items.Length)
            return;

        EncryptedPrefs.SetInt(_data.GetCarLevelByIndex(index).Name, 0);
        Factorys.Ins.GetFactory(index).Level = 0;
    }

    void UpdateItem(Item item, int index, int cut)
    {
        var level = LevelOf(index);
        UpdateNeeded(item, index, cut);
        item.ShowCar(isOwned: level > 0);
        item.pricePanel.SetActive(level == 0 && index <= cut);
        item.LvText.Show(level, static shown => $"{shown}");
        // The last level gets a full bar directly, because CalcCarLvPro returns 0 above the last
        // entry of testList.
        item.SetCarLvPro(level < _config.MaxCarLevel ? CalcCarLvPro(level) : 1);
        if (level == 0)
            ShowUnowned(item, index, cut);
        else
            ShowOwned(item, index, cut, level);
    }

    void ShowUnowned(Item item, int index, int cut)
    {
        item.ShowLock(true);
        item.button.Interactable = index <= cut;
        item.buttonText.Show(carLevelList[index - 1], static playerLevel => $"LV.{playerLevel}");
        item.ShowFirstPrice(_config.GetCarCostByLevelAndCarIndex(1, index));
        item.explain.Text = "";
        item.freeUpdate.SetActive(false);
    }

    /// <summary>
    /// An owned vehicle beyond the cut cannot be upgraded: its button says that it is in use during
    /// a trial, and otherwise only names the next price.
    /// </summary>
    void ShowOwned(Item item, int index, int cut, int level)
    {
        var stars = CalcStarsNumByLevel(level);
        item._StarsCtrl.SetStarShow(stars);
        // Assigned on every redraw, yet the star dialog opens once per rise, because the setter
        // compares with the stored count.
        item.StarNum = stars;
        item.explain.Show(_config.GetDebrisValueByLevelAndCarIndex(level, index), static value => $"${GameController.NumFormat(value)}");
        if (level >= _config.MaxCarLevel)
            item.ShowMax();
        else if (index <= cut)
            item.ShowPrice(_config.GetCarCostByLevelAndCarIndex(level + 1, index));
        else if (IsTrialRunning && MayBeTried(index, cut))
            item.ShowNoPrice(LString.use.ToLocalized(), isLocked: true);
        else
            item.ShowNoPrice(GameController.NumFormat(_config.GetCarCostByLevelAndCarIndex(level + 1, index)), isLocked: false);
    }
}
