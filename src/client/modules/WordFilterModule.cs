namespace GameClient;

/// <summary>Masks banned words in a text, also when other characters are put between their letters.</summary>
public sealed class WordFilterModule : BaseModule
{
    public const string txtName = "WordFilter";

    /// <summary>Null until the list has loaded.</summary>
    public string[]? filterWords;

    public void Init(Action cb) => cb();

    public void Ready() =>
        UResources.LoadAsync<TextAsset>(txtName, list => filterWords = (list as TextAsset)?.Text.Split("\r\n"));

    public void Destroy()
    {
    }

    /// <summary>Tells whether the text holds a listed word with at most <paramref name="filter_deep"/> characters per gap.</summary>
    public bool Filter(
        string content, out string result_str,
        int filter_deep = 1, bool check_only = false, bool bTrim = false, string replace_str = "*")
    {
        result_str = bTrim ? content.Trim() : content;
        var found = false;
        foreach (var listed in filterWords ?? [])
        {
            var word = replace_str.Length == 0 ? listed : listed.Replace(replace_str, "", StringComparison.Ordinal);
            var from = 0;
            while (Find(word, result_str, from, filter_deep) is (int first, int last))
            {
                if (check_only)
                    return true;

                var mask = string.Concat(Enumerable.Repeat(replace_str, last - first + 1));
                result_str = result_str[..first] + mask + result_str[(last + 1)..];
                from = first + mask.Length;
                found = true;
            }
        }

        return found;
    }

    static (int First, int Last)? Find(string word, string text, int from, int widestGap)
    {
        for (var first = from; word.Length > 0 && first < text.Length; first++)
        {
            if (IsSame(text[first], word[0]) && EndOfMatch(word, text, first, widestGap) is { } last)
                return (first, last);
        }

        return null;
    }

    // Follows every place where a letter may stand: the nearest one can leave too wide a gap to the next.
    static int? EndOfMatch(string word, string text, int first, int widestGap)
    {
        List<int> ends = [first];
        foreach (var letter in word.Skip(1).TakeWhile(_ => ends.Count > 0))
        {
            ends =
            [
                .. ends.SelectMany(end => Enumerable.Range(end + 1, text.Length - end - 1).TakeWhile(at => at - end - 1 <= widestGap))
                    .Where(at => IsSame(text[at], letter))
                    .Distinct(),
            ];
        }

        return ends.Count > 0 ? ends[0] : null;
    }

    static bool IsSame(char a, char b) => char.ToUpperInvariant(a) == char.ToUpperInvariant(b);
}
