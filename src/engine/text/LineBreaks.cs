namespace Scrapfall.Engine;

/// <summary>Where a line may end. Chinese and Japanese break between most characters; Korean, like English, between words.</summary>
static class LineBreaks
{
    const string NeverFirst = "、。，．！？：；）」』】〉》”’…‥ー・～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.:;)%％";
    const string NeverLast = "（「『【〈《“‘($+×";

    public static bool AllowedBetween(char before, char after)
    {
        if (char.IsWhiteSpace(after) || char.IsLowSurrogate(after))
            return false;
        if (before == ' ')
            return true;
        return (IsIdeographic(before) || IsIdeographic(after) || before == '-')
            && !NeverFirst.Contains(after) && !NeverLast.Contains(before) && !char.IsAsciiDigit(before);
    }

    static bool IsIdeographic(char c) =>
        c is (>= '\u2e80' and <= '\u30ff') or (>= '\u3400' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');
}
