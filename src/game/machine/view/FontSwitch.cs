namespace Scrapfall.Gameplay;

/// <summary>Sets its label in the system's font in traditional Chinese and Japanese, for text that ours may lack.</summary>
public sealed class FontSwitch : Component
{
    protected override void OnStart()
    {
        if (Localization.Language is LanguageEnum.zht or LanguageEnum.jp)
            Get<Label>()!.Font = Font.BuiltIn;
    }
}
