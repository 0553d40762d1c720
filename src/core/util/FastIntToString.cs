/*
 * Serves -100 to 100 from a table offset by 100, so -100 sits in slot 0; other numbers are
 * formatted anew.
 */
namespace Scrapfall.Core;

/// <summary>The texts of small numbers, made once.</summary>
public static class FastIntToString
{
    const int Limit = 100;

    static readonly string[] Texts = [.. Enumerable.Range(-Limit, 2 * Limit + 1).Select(number => NumberText.Of(number))];

    public static string ToStringFast(this int i) => i is >= -Limit and <= Limit ? Texts[i + Limit] : NumberText.Of(i);
}
