namespace Scrapfall.Tests;

/// <summary>The whole game with its factories switched off, so that only the player changes the cash. No error may be logged.</summary>
public abstract class MainScreenTest : IDisposable
{
    protected MainScreenTest() => Settle();

    protected TestGame Game { get; } = TestGame.AfterTutorial();

    protected HostSpy Host { get; private set; } = null!;

    /// <summary>The names of the sound effects played so far.</summary>
    protected List<string> Heard { get; } = [];

    protected static double MadeRate => GameController.Ins.MadeRate;

    public void Dispose()
    {
        Game.Dispose();
        Assert.Empty(Game.Errors);
    }

    protected void Restart(TimeSpan away = default)
    {
        Game.Restart(away);
        Settle();
    }

    protected Item Card(string name) => Game.Find(name).Get<Item>()!;

    protected string TextAt(string path) => Game.Find(path).GetInChildren<Label>()!.Text;

    protected bool IsPressable(string path) => Game.Find(path).Get<Button>()!.Interactable;

    protected bool IsToastShown(string key) => Scene.FindAll<CommonTip>().Exists(toast => toast.Content.Text == key.ToLocalized());

    protected void Open(string list, string card)
    {
        Game.Click(list);
        Game.ScrollTo(card);
    }

    protected void DoubleClick(string path)
    {
        Game.RunUntil(() => Game.Shows(path) && Game.CanReach(Game.Find(path)), limitSeconds: 2);
        Game.DoubleClick(Game.ScreenPointOf(Game.Find(path)));
    }

    /// <summary>Takes an offer twice: a skipped video must leave what it pays unchanged, and then one is watched.</summary>
    protected void SkipThenWatch(string button, Func<object> reward)
    {
        var before = reward();
        Game.Click(button);
        Game.SkipVideo();
        Assert.Equal(before, reward());
        DoubleClick(button);
        Game.WatchVideo();
        Assert.False(AudioManager.Ins.MusicPlayer.Source.Mute);
    }

    /// <summary>The save keeps 15 digits.</summary>
    protected void AssertCash(double expected) => Assert.Equal(expected, Game.Cash, tolerance: expected * 1e-12);

    void Settle()
    {
        Game.RunUntil(() => Client.IsInited);
        Host = new HostSpy();
        AudioManager.Ins.SfxPlayer.Source.Played += clip => Heard.Add(Path.GetFileName(clip.Name));
        Array.ForEach(Factorys.Ins.factorys, factory => factory.Enabled = false);
    }
}
