namespace Scrapfall.Gameplay;

/// <summary>The trial of a vehicle that is still locked. Its time runs in the game, and also while the game is closed.</summary>
public sealed class ModTryToUse : _Game.GameModule.ModCtrl.Singleton<ModTryToUse>, IMod
{
    public const long TrialSeconds = 7200;

    const string TimeStampKey = "TimeStamp";

    Routine? _countdown;

    /// <summary>The seconds that are left; there is no trial at 0 or less.</summary>
    public long TryToUseTime
    {
        get => EncryptedPrefs.GetLong(nameof(TryToUseTime));
        set
        {
            if (value <= 0 && Bottom.Ins.IsAlive())
                Bottom.Ins.Hide();
            EncryptedPrefs.SetLong(nameof(TryToUseTime), value);
            // With an older stamp, a crash would have the time that was played taken off a second time.
            Save();
        }
    }

    /// <summary>The vehicle on trial.</summary>
    public int CutPreCarIndex
    {
        get => EncryptedPrefs.GetInt(nameof(CutPreCarIndex));
        set => EncryptedPrefs.SetInt(nameof(CutPreCarIndex), value);
    }

    /// <summary>The highest vehicle unlocked. Unlocking another ends the trial.</summary>
    public int CutMaxUnlockCarIndex
    {
        get => EncryptedPrefs.GetInt(nameof(CutMaxUnlockCarIndex));
        set
        {
            if (value > CutMaxUnlockCarIndex)
                TryToUseTime = 0;
            EncryptedPrefs.SetInt(nameof(CutMaxUnlockCarIndex), value);
        }
    }

    /// <summary>When the time was last stored, in Unix seconds.</summary>
    public long M_TimeStamp
    {
        get => EncryptedPrefs.GetLong(TimeStampKey);
        set => EncryptedPrefs.SetLong(TimeStampKey, value);
    }

    public void Load()
    {
        if (M_TimeStamp > 0)
            TryToUseTime -= Math.Max(TimeUtil.Timestamp - M_TimeStamp, 0);
    }

    public void Save() => M_TimeStamp = TimeUtil.Timestamp;

    /// <summary>Starts the countdown, unless it is running.</summary>
    public void StartReduceTime()
    {
        if (_countdown is not { IsRunning: true })
            _countdown = StartRoutine(CountDown());
    }

    IEnumerator<Wait> CountDown()
    {
        while (TryToUseTime > 0)
        {
            yield return Wait.Seconds(1);
            TryToUseTime--;
        }
    }
}
