namespace Scrapfall.Content;

/// <summary>Keeps the default font in step with the language: many ideographs are written differently from one to the next.</summary>
public sealed class LanguageFont : Component
{
    static readonly PerRun<LanguageEnum?> Shown = new();

    public static Font For(LanguageEnum language)
    {
        var own = language switch { LanguageEnum.zht => "TC", LanguageEnum.jp => "JP", LanguageEnum.kr => "KR", _ => "SC" };
        var scripts = new[] { own }.Union(["SC", "TC", "JP", "KR"]).Select(script => Assets.Require<Font>($"fonts/NotoSans-{script}"));
        return Assets.Require<Font>("fonts/Fredoka-SemiBold").WithFallbacks(scripts);
    }

    /// <summary>
    /// Makes the language's font the default, unless it is already. The first texts are laid out as the scene wakes: in the
    /// font of the system, every letter of them would be looked for among the system's fonts.
    /// </summary>
    public static void Follow()
    {
        if (Shown.Value == Localization.Language)
            return;

        Shown.Value = Localization.Language;
        Font.Default = For(Localization.Language);
    }

    protected override void OnLateFrame() => Follow();
}
