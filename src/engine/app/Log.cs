using System.Threading;

namespace Scrapfall.Engine;

/// <summary>The game's log. Any thread may write to it. A problem that keeps recurring is reported ever more rarely.</summary>
public static class Log
{
    const int RepeatsShown = 10;

    /// <summary>The most of a value from outside that a line quotes: enough to tell what it was.</summary>
    public const int QuotedCharacters = 200;
    const int ProblemsRemembered = 1000;

    static readonly Lock Gate = new();
    static readonly PerRun<Dictionary<string, long>> Repeats = new(() => []);

    public static event Action<LogLevel, string>? Written;

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => WriteProblem(LogLevel.Warning, text);

    public static void Error(string text) => WriteProblem(LogLevel.Error, text);

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Reports an error the first time it happens in this run.</summary>
    public static void ErrorOnce(string text)
    {
        if (Count(text) == 1)
            Write(LogLevel.Error, text);
    }

    /// <summary>Reports a warning the first time it happens in this run.</summary>
    public static void WarningOnce(string text)
    {
        if (Count(text) == 1)
            Write(LogLevel.Warning, text);
    }

    /// <summary>A value from outside, such as a file's text or a reply, as a line quotes it: cut short, so none floods the log.</summary>
    public static string Quote(string value)
    {
        if (value.Length <= QuotedCharacters)
            return value;
        var cut = char.IsHighSurrogate(value[QuotedCharacters - 1]) ? QuotedCharacters - 1 : QuotedCharacters;
        return string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{value[..cut]}… ({value.Length} characters)");
    }

    /// <summary>Runs a callback so that its failure is logged and harms nothing else.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <summary>As <see cref="Guard(Action)"/>; handing the state in spares the caller a closure.</summary>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void WriteProblem(LogLevel level, string text)
    {
        var count = Count(text);
        if (count <= RepeatsShown)
            Write(level, text);
        else if (double.IsInteger(Math.Log10(count)))
            Write(level, $"({count} times so far) {text}");
    }

    static long Count(string text)
    {
        lock (Gate)
        {
            var repeats = Repeats.Value;
            if (repeats.Count >= ProblemsRemembered && !repeats.ContainsKey(text))
                repeats.Clear();
            return repeats[text] = repeats.GetValueOrDefault(text) + 1;
        }
    }

    static void Write(LogLevel level, string text)
    {
        lock (Gate)
            Written?.Invoke(level, text);
    }
}
