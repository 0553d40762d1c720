using System.Text;

namespace Scrapfall.Desktop;

/// <summary>
/// Breaks a message into lines of at most so many characters, for a message window that draws each line as it comes and
/// would otherwise grow past the screen. A word longer than a line, such as a path, is broken after a separator if it can be.
/// </summary>
static class MessageLines
{
    static readonly char[] Separators = ['/', '\\'];

    public static string Wrap(string text, int columns)
    {
        var lines = new StringBuilder();
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            var line = new StringBuilder();
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (line.Length > 0 && line.Length + 1 + word.Length > columns)
                    EndLine(lines, line);

                // Only a word that has a line to itself is longer than one.
                var rest = word;
                while (rest.Length > columns)
                {
                    var cut = rest.LastIndexOfAny(Separators, columns - 1) + 1;
                    if (cut <= columns / 2)
                        cut = columns;
                    lines.Append(rest[..cut]).Append('\n');
                    rest = rest[cut..];
                }

                if (rest.Length > 0)
                    (line.Length > 0 ? line.Append(' ') : line).Append(rest);
            }

            EndLine(lines, line);
        }

        return lines.ToString().TrimEnd('\n');
    }

    static void EndLine(StringBuilder lines, StringBuilder line)
    {
        lines.Append(line).Append('\n');
        line.Clear();
    }
}
