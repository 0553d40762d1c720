using System.Text.RegularExpressions;

namespace Scrapfall.Tests;

/// <summary>
/// The log is where players are sent when something goes wrong, so the game's own lines are English sentences. What they
/// quote, the holes of an interpolated text, may be in any language.
/// </summary>
public sealed partial class LogLineTests
{
    [Fact]
    public void Every_line_that_the_game_logs_is_an_English_sentence()
    {
        List<string> faults = [];
        foreach (var file in Directory.EnumerateFiles(Path.Combine(RepositoryRoot(), "src"), "*.cs", SearchOption.AllDirectories))
        {
            foreach (Match call in LogCall().Matches(File.ReadAllText(file)))
            {
                if (IsSentence(call.Value) == false)
                    faults.Add($"{Path.GetRelativePath(RepositoryRoot(), file)}: {call.Value}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData("""Log.Info($"MadeRate:{rate}");""", false)]
    [InlineData("""Log.Info("ModLoad_Finish");""", false)]
    [InlineData("""Log.Info($"level: {level} index: {index}");""", false)]
    [InlineData("""Log.Info($"{name} : {milliseconds}");""", false)]
    [InlineData("""Log.Info("1");""", false)]
    [InlineData("""Log.Error($"没有找到{name}");""", false)]
    [InlineData("""AccountLog.Write($"Login: {Caller} Username={username}");""", false)]
    [InlineData("""Log.Info("Restored.");""", true)]
    [InlineData("""Log.Info($"[Host] Reported \"{name}\".");""", true)]
    [InlineData("""Log.Error($"The update failed: {error}");""", true)]
    [InlineData("""Log.Error($"{complaint} {exception}");""", null)]
    [InlineData("""Log.Info(line);""", null)]
    public void The_check_tells_a_sentence_from_a_dump(string call, bool? sentence) => Assert.Equal(sentence, IsSentence(call));

    /// <summary>Null for a call that only passes on texts made elsewhere, which are checked where they are made.</summary>
    static bool? IsSentence(string call)
    {
        var literals = Literal().Matches(call).Select(literal => Tag().Replace(Hole().Replace(literal.Groups[1].Value, " "), " ")).ToList();
        if (literals.All(string.IsNullOrWhiteSpace))
            return null;

        var text = string.Join(" ", literals);
        var words = Word().Matches(text).ToList();
        bool IsLabel(Match word) => text[(word.Index + word.Length)..].TrimStart() is [':' or '=', ..];
        return text.All(char.IsAscii) && words.Exists(word => !Identifier().IsMatch(word.Value)) && !words.TrueForAll(IsLabel);
    }

    static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Scrapfall.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        return folder.FullName;
    }

    /// <summary>A call to the log, or to what writes to it, up to the end of its statement.</summary>
    [GeneratedRegex(@"\b(Log\.(Info|Warning|Error|ErrorOnce)|AccountLog\.Write|Trace)\((?s:.*?)\);")]
    private static partial Regex LogCall();

    [GeneratedRegex(@"""((?:[^""\\]|\\.)*)""")]
    private static partial Regex Literal();

    /// <summary>What an interpolated text fills in, which is data rather than the game's words.</summary>
    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Hole();

    /// <summary>A prefix such as "[WS]" that says where a line comes from.</summary>
    [GeneratedRegex(@"\[\w+\]")]
    private static partial Regex Tag();

    [GeneratedRegex(@"[A-Za-z][A-Za-z_']*")]
    private static partial Regex Word();

    /// <summary>A name from the code, such as "MadeRate" or "ModLoad_Finish", rather than a word.</summary>
    [GeneratedRegex(@"_|[a-z][A-Z]")]
    private static partial Regex Identifier();
}
