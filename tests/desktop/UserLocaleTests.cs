/*
 * Checks which language tag UserLocale.FromVariables gives for a set of environment variables,
 * written as NAME=value strings.
 */
using Scrapfall.Desktop;

namespace Scrapfall.Tests;

public sealed class UserLocaleTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("en", "LANG=C.UTF-8")]
    [InlineData("ja-JP", "LC_ALL=", "LANG=ja_JP.UTF-8")]
    [InlineData("ko-KR", "LC_ALL=ko_KR", "LANG=ja_JP.UTF-8")]
    [InlineData("zh-TW", "LANGUAGE=zh_TW:zh:en", "LANG=en_US.UTF-8")]
    public void The_first_variable_that_is_set_names_the_language(string tag, params string[] variables)
    {
        var values = variables.Select(variable => variable.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);

        // A variable that a case leaves out reads as null; the first case leaves out all and
        // expects en.
        Assert.Equal(tag, UserLocale.FromVariables(values.GetValueOrDefault));
    }
}
