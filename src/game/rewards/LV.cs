namespace Scrapfall.Gameplay;

/// <summary>The player's level and its badge. It rises a step a second while the cash is above the next threshold.</summary>
public sealed class LV : Component
{
    public Label LvText = null!;
    public Image LvProImg = null!;

    ConfigController _config = null!;
    DataController _data = null!;

    /// <summary>Raises the level by one if the cash allows it.</summary>
    /// <param name="next">The threshold that was tested; 0 at the last level, which has none.</param>
    public void CalcCutLv(out double next)
    {
        if (!_config.LevelToCash.TryGetValue(_data.LV.Load() + 1, out next) || next >= Wallet.Cash)
            return;

        // Listeners hear of the assignment before it is saved, and they read the save.
        EncryptedPrefs.SetInt(_data.LV.Name, _config.CashToLevel[next]);
        _data.LV.Value = _config.CashToLevel[next];
        Sounds.Play(Sounds.Reward);
    }

    /// <summary>The level that an amount is on its way to, with the thresholds on both sides; 0 if it lies between none.</summary>
    public static int FindLevel(double amount, out double cutKey, out double nextKey)
    {
        var config = ConfigController.Ins;
        var previous = 0.0;
        foreach (var (threshold, level) in config.CashToLevel)
        {
            if (previous < amount && amount < threshold)
            {
                cutKey = config.LevelToCash[level - 1];
                nextKey = threshold;
                return level;
            }

            previous = threshold;
        }

        cutKey = 0;
        nextKey = 0;
        return 0;
    }

    protected override void OnWake()
    {
        _config = ConfigController.Ins;
        _data = DataController.Ins;
    }

    protected override void OnStart()
    {
        Refresh();
        StartRoutine(RefreshEverySecond());
    }

    void Refresh()
    {
        LvText.Show(_data.LV.Load(), static level => $"Lv.{level}");
        CalcCutLv(out var next);
        LvProImg.FillAmount = next > 0 ? (float)(Wallet.Cash / next) : 1;
    }

    IEnumerator<Wait> RefreshEverySecond()
    {
        while (true)
        {
            Refresh();
            yield return Wait.Seconds(1);
        }
    }
}
