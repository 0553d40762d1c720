namespace Scrapfall.Gameplay;

/// <summary>Sets its label in the system's font for traditional Chinese and Japanese, for a text that our fonts may not cover.</summary>
public sealed class FontSwitch : Component
{
    protected override void OnStart()
    {
        if (Localization.Language is LanguageEnum.zht or LanguageEnum.jp)
            Get<Label>()!.Font = Font.BuiltIn;
    }
}
