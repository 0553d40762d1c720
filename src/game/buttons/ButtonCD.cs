namespace Scrapfall.Gameplay;

/// <summary>Locks a button for half an hour, which goes on passing while the game is closed.</summary>
public sealed class ButtonCD : Component
{
    const float CooldownSeconds = 1800;

    /// <summary>The start of the local seconds in <see cref="offtime"/>.</summary>
    static readonly DateTime Epoch = new(2020, 1, 1);

    public Label text = null!;
    public Button btn = null!;

    /// <summary>The keys of <see cref="time"/> and <see cref="offtime"/>; no two buttons may share them.</summary>
    public string dataname = "", offlinetimename = "";

    /// <summary>The seconds that were left at the last save, and the moment of that save in local seconds since 2020.</summary>
    public ESFloat time = null!, offtime = null!;

    /// <summary>The moment of the last save on the clock that never runs back, in Unix seconds; 0 in a save from before it.</summary>
    public ESDouble savedAt = null!;

    /// <summary>The seconds that are left now.</summary>
    public float timef;

    /// <summary>Keeps 7 digits in the save, about 100 s, and jumps with the time zone and daylight saving.</summary>
    static float LocalNow => (float)(Time.LocalNow - Epoch).TotalSeconds;

    /// <summary>Starts the cooldown. It is saved at once, so that the save never holds the reward without it.</summary>
    public void OnClick()
    {
        btn.Interactable = false;
        timef = CooldownSeconds;
        Save();
    }

    /// <summary>Takes off the time away, which is never less than nothing, and leaves no more than a whole cooldown.</summary>
    protected override void OnWake()
    {
        time = new ESFloat(dataname, 0);
        offtime = new ESFloat(offlinetimename, 0);
        savedAt = new ESDouble($"{offlinetimename}_seen", 0);
        var away = savedAt.Value > 0 ? SeenClock.Latest - savedAt.Value : LocalNow - offtime.Value;
        timef = Math.Clamp(time.Value - (float)Math.Max(away, 0), 0, CooldownSeconds);
        btn.Interactable = timef == 0;
    }

    protected override void OnFrame()
    {
        timef = Math.Max(timef - Time.Delta, 0);
        btn.Interactable = timef == 0;
        text.Show(
            timef > 0 ? (int)timef : -1, static left => left < 0 ? LString.See_ads.ToLocalized() : GameController.MinutesFormat(left));
    }

    protected override void OnPause(bool paused) => Save();

    protected override void OnQuit() => Save();

    void Save()
    {
        time.Value = timef;
        offtime.Value = LocalNow;
        savedAt.Value = SeenClock.Latest;
    }
}
