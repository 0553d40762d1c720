/*
 * Holds the current language and derives from it the resource folder and the thread's culture.
 * SystemLang proposes a language, from the language file or else from the device's locale, but
 * does not set it; a caller passes one to Init or Language. The setter stores the value, switches
 * the culture and then tells the listeners. Resource loading goes through ConvertAssetPath, which
 * reads the language afresh at each call.
 */
using System.Globalization;

namespace Scrapfall.Core;

/// <summary>The language of the running game, with the culture and the resource folder that go with it.</summary>
public static class Localization
{
    const string LanguageFile = "language.txt";

    /// <summary>
    /// With fr, "ui/logo" becomes "fr/ui/logo"; with unkonwn the path stays as it is.
    /// </summary>
    public static readonly IReadOnlyDictionary<LanguageEnum, string> LanguagePath = Enum.GetValues<LanguageEnum>()
        .ToDictionary(language => language, language => language == LanguageEnum.unkonwn ? "" : $"{language}/");

    public static readonly IReadOnlyDictionary<LanguageEnum, CultureInfo> CultureInfos = new Dictionary<LanguageEnum, CultureInfo>
    {
        [LanguageEnum.zh] = new("zh-CN"),
        [LanguageEnum.zht] = new("zh-TW"),
        [LanguageEnum.en] = new("en-US"),
        [LanguageEnum.fr] = new("fr-FR"),
        [LanguageEnum.vi] = new("vi-VN"),
        [LanguageEnum.jp] = new("ja-JP"),
        [LanguageEnum.kr] = new("ko-KR"),
        [LanguageEnum.de] = new("de-DE"),
        [LanguageEnum.ru] = new("ru-RU"),
        [LanguageEnum.pt] = new("pt-PT"),
        [LanguageEnum.es] = new("es-ES"),
        [LanguageEnum.it] = new("it-IT"),
        [LanguageEnum.nl] = new("nl-NL"),
    };

    static readonly PerRun<LanguageEnum> Current = new();
    static readonly PerRun<LanguageChange?> Listener = new();

    public static LanguageChange? OnLanguageChanged { get => Listener.Value; set => Listener.Value = value; }

    /// <summary>Setting it also sets this thread's culture. It does not reload the text tables.</summary>
    public static LanguageEnum Language
    {
        get => Current.Value;
        set
        {
            Log.Info($"The language is now {value}.");
            var old = Current.Value;
            Current.Value = value;
            // The unkonwn language has no row, so it gets en-US. Value and culture are both set
            // before the listeners run, so a listener can already load and format in the new
            // language.
            CultureInfo.CurrentCulture = CultureInfos.GetValueOrDefault(value, CultureInfos[LanguageEnum.en]);
            OnLanguageChanged?.Invoke(old, value);
        }
    }

    /// <summary>The language that "language.txt" names, or else the user's own.</summary>
    public static LanguageEnum SystemLang => FromLanguageFile() ?? FromDevice();

    public static string CurrentPath => LanguagePath[Language];

    public static void Init(LanguageEnum lang) => Language = lang;

    public static string ConvertAssetPath(string path) => CurrentPath + path;

    static LanguageEnum? FromLanguageFile()
    {
        // Read through UResources, because LResources would put the folder of the language still
        // being chosen in front.
        var file = UResources.LoadStreamingAsset(LanguageFile);
        if (file.Error is not null)
            return null;
        // Names must match a member exactly, case included, and a number such as "2000" is
        // refused. Enum.Parse below ignores surrounding white space itself, so it can take the
        // untrimmed text.
        if (!Enum.IsDefined(typeof(LanguageEnum), file.Text.Trim()))
        {
            Log.Error($"{LanguageFile} names no language: {Log.Quote(file.Text)}");
            return null;
        }

        var language = Enum.Parse<LanguageEnum>(file.Text);
        Log.Info($"{LanguageFile} chooses the language {language}.");
        return language;
    }

    static LanguageEnum FromDevice()
    {
        // "zh-Hant-TW" splits into zh, hant, tw and gives zht, while "zh-CN" gives zh. Other
        // locales match by their first part alone: "ja-JP" finds jp through its culture's code.
        // With no match, the default row's key is 0, which is unkonwn.
        var language = App.Locale.ToLowerInvariant().Split('-', '_', '.') switch
        {
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => LanguageEnum.zht,
            ["zh", ..] => LanguageEnum.zh,
            var tag => CultureInfos.FirstOrDefault(row => row.Value.TwoLetterISOLanguageName == tag[0]).Key,
        };
        Log.Info($"No {LanguageFile}, so the locale \"{App.Locale}\" chooses the language {language}.");
        return language;
    }
}
