using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Scrapfall.Driving;

/// <summary>Runs a game without a window, on a hand-driven clock with seeded randomness, as fast as the processor allows.</summary>
public partial class Driver : IDisposable
{
    readonly DriverOptions _options;
    readonly TemporaryFolder? _temporaryFolder;

    public Driver(DriverOptions? options = null)
    {
        _options = options ?? new DriverOptions();
        _temporaryFolder = _options.DataFolder is null ? new TemporaryFolder() : null;
        DataFolder = _options.DataFolder ?? _temporaryFolder!.Path;
        Credentials = _options.Credentials ?? new MemoryCredentials();
        Clock.Calendar = _options.Calendar ?? Clock.Calendar;
        Clock.Zone = _options.Zone ?? Clock.Zone;
        Log.Written += Record;
        Loop = StartLoop();
    }

    public GameLoop Loop { get; private set; }

    public ManualClock Clock { get; } = new();

    public string DataFolder { get; }

    /// <inheritdoc cref="DriverOptions.Credentials"/>
    public ICredentialStore Credentials { get; }

    /// <summary>Every line logged so far, errors included.</summary>
    public List<string> Lines { get; } = [];

    public List<string> Errors { get; } = [];

    public List<Uri> OpenedPages { get; } = [];

    /// <summary>Puts a component on a new object in the scene.</summary>
    public T Spawn<T>(T component) where T : Component => Scene.Add(new SceneObject(typeof(T).Name)).Add(component);

    public void RunFrame()
    {
        Clock.Advance(TimeSpan.FromSeconds(1 / _options.FramesPerSecond));
        Loop.RunFrame();
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
            RunFrame();
    }

    /// <summary>Runs for a span of the hand-driven clock, which is game time unless the game is paused.</summary>
    public void RunFor(double seconds) => RunFrames((int)Math.Ceiling(seconds * _options.FramesPerSecond));

    public void RunUntil(
        Func<bool> condition, double limitSeconds = 60, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > limitSeconds * _options.FramesPerSecond)
                throw Timeout(text, limitSeconds);
            RunFrame();
        }
    }

    /// <summary>
    /// Waits for something outside the game, such as a server. Frames run with the clock held, so that a slow machine does
    /// not trip the game's own time limits.
    /// </summary>
    public void WaitUntil(
        Func<bool> condition, double limitSeconds = 20, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (watch.Elapsed.TotalSeconds > limitSeconds)
                throw Timeout(text, limitSeconds);
            Loop.RunFrame();
        }
    }

    /// <summary>Quits in order and, after some time away, starts a new run on the same data folder.</summary>
    public virtual void Restart(TimeSpan away = default)
    {
        Loop.Dispose();
        Clock.Calendar += away;
        Loop = StartLoop();
    }

    public virtual void Dispose()
    {
        Loop.Dispose();
        Log.Written -= Record;
        _temporaryFolder?.Dispose();
    }

    GameLoop StartLoop() => new(_options.Adjust(new Platform
    {
        DataFolder = DataFolder,
        Clock = Clock,
        Random = new Random(_options.Seed),
        Locale = _options.Locale,
        Credentials = Credentials,
        OpenBrowser = OpenedPages.Add,
    }));

    void Record(LogLevel level, string text)
    {
        Lines.Add(text);
        if (level == LogLevel.Error)
            Errors.Add(text);
    }

    TimeoutException Timeout(string condition, double seconds) =>
        new(string.Join('\n', Errors.Take(3).Prepend($"Still waiting after {seconds} s for {condition}")));
}
