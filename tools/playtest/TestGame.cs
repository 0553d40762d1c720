namespace Scrapfall.Playtest;

/// <summary>The whole game without a window. It has run its first frame by the time it is handed out.</summary>
public sealed partial class TestGame : Driver
{
    static readonly string[] TutorialFlags =
        ["finish_tutorial", "finish_force_tutorial2", "close_finger_fire_button", "finish_tutorial_fire_model"];

    readonly IHost? _host;
    readonly List<IDisposable> _undoneBeforeQuitting = [];

    /// <param name="arrange">Writes to the save before the game starts.</param>
    /// <param name="host">Takes the desktop host's place.</param>
    public TestGame(Action? arrange = null, DriverOptions? options = null, IHost? host = null) : base(WithSaveCheck(options))
    {
        _host = host;
        try
        {
            arrange?.Invoke();
            Start();
        }
        catch
        {
            // Only one game runs in a process: one left behind would fail every game after it.
            Dispose();
            throw;
        }
    }

    public DataController Data => DataController.Ins;

    public ConfigController Config => ConfigController.Ins;

    /// <summary>The cash in the save.</summary>
    public double Cash
    {
        get => Data.Money.Load();
        set => Data.Money.Value = value;
    }

    /// <summary>Everything that is falling through the machine.</summary>
    public List<Block> Blocks => Factorys.Ins.Transform.Root.Owner.GetAllInChildren<Block>();

    /// <summary>A player whom no tutorial will interrupt, and who owns nothing yet.</summary>
    public static TestGame AfterTutorial(
        double cash = 0, int gems = 0, Action? arrange = null, DriverOptions? options = null, IHost? host = null) => new(
        () =>
        {
            foreach (var flag in TutorialFlags)
                EncryptedPrefs.SetBool(flag, true);

            // Today's first launch, which would open the check-in, is over.
            _ = new CheckinData();
            EncryptedPrefs.SetDouble("money", cash);
            EncryptedPrefs.SetInt("gem", gems);
            arrange?.Invoke();
        },
        options,
        host);

    /// <summary>Has something undone just before the game quits, such as a block on its data folder.</summary>
    public void UndoBeforeQuitting(IDisposable change) => _undoneBeforeQuitting.Add(change);

    public override void Dispose()
    {
        _undoneBeforeQuitting.ForEach(change => change.Dispose());
        _undoneBeforeQuitting.Clear();
        base.Dispose();
    }

    public override void Restart(TimeSpan away = default)
    {
        base.Restart(away);
        Start();
    }

    /// <summary>The real game checks its save before loading it, and so does this one.</summary>
    static DriverOptions WithSaveCheck(DriverOptions? options)
    {
        var given = options ?? new DriverOptions();
        return given with { Adjust = platform => given.Adjust(platform with { SaveCheck = GameContent.SaveCheck }) };
    }

    void Start()
    {
        NativeModule.Attach(_host ?? new DesktopHost());
        GameContent.Start();
        RunFrame();
    }
}
