namespace Scrapfall.Playtest;

/// <summary>Every screen and dialog of the game. One that is listed here gets its picture taken and its texts checked.</summary>
public static partial class Gallery
{
    public static readonly LanguageEnum[] Languages =
        [LanguageEnum.en, LanguageEnum.zh, LanguageEnum.zht, LanguageEnum.jp, LanguageEnum.kr];

    public static IEnumerable<Shot> Shots =>
    [
        .. MainScreen,
        .. MainDialogs,
        .. ClientPages,
        .. Pages,
        .. TutorialSteps,
        new("kit", _ => Scene.Add(KitSampler.Build())),
    ];
}
