namespace Scrapfall.Core;

/// <summary>Shows objects only in the listed languages or, with <see cref="show"/> off, in all but those.</summary>
public sealed class ShowByLang : Component
{
    public LanguageEnum[] langs = [];
    public bool show;

    /// <summary>Without any, the component's own object.</summary>
    public SceneObject[] Targets = [];

    protected override void OnWake()
    {
        var visible = langs.Contains(Localization.Language) == show;
        foreach (var target in Targets.Length > 0 ? Targets : [Owner])
            target.SetActive(visible);
    }
}
