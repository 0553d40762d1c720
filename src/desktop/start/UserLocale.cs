using System.Globalization;

namespace Scrapfall.Desktop;

/// <summary>The language in which the user wants to read, as a tag such as "zh-TW".</summary>
static class UserLocale
{
    const string Fallback = "en";

    // The runtime overlooks LANGUAGE, where Linux desktops keep the user's choice, and takes an empty LC_ALL for an answer.
    static readonly string[] Variables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    public static string Current => OperatingSystem.IsLinux()
        ? FromVariables(Environment.GetEnvironmentVariable)
        : Tag(CultureInfo.CurrentUICulture.Name);

    public static string FromVariables(Func<string, string?> valueOf) =>
        Tag(Variables.Select(valueOf).FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "");

    static string Tag(string locale)
    {
        var name = locale.Split(':', '.', '@')[0];
        return name is "" or "C" or "POSIX" ? Fallback : name.Replace('_', '-');
    }
}
