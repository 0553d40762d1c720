namespace Scrapfall.Content;

/// <summary>Keeps the default font in step with the language: many ideographs are written differently from one to the next.</summary>
public sealed class LanguageFont : Component
{
    LanguageEnum? _shown;

    public static Font For(LanguageEnum language)
    {
        var own = language switch { LanguageEnum.zht => "TC", LanguageEnum.jp => "JP", LanguageEnum.kr => "KR", _ => "SC" };
        var scripts = new[] { own }.Union(["SC", "TC", "JP", "KR"]).Select(script => Assets.Require<Font>($"fonts/NotoSans-{script}"));
        return Assets.Require<Font>("fonts/Fredoka-SemiBold").WithFallbacks(scripts);
    }

    protected override void OnLateFrame()
    {
        if (_shown == Localization.Language)
            return;

        _shown = Localization.Language;
        Font.Default = For(Localization.Language);
    }
}
