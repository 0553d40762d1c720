namespace KorUtility;

/// <summary>Brings one instance of each of some templates into the scene along with its own object.</summary>
public sealed class LoadTemplatesOnWake : Component
{
    public bool _asParent;
    public Template[]? Templates;

    /// <summary>Resource paths of further templates.</summary>
    public string[]? TemplatesInRes;

    protected override void OnWake()
    {
        var parent = _asParent ? Transform : null;
        foreach (var template in Templates ?? [])
            template.Instantiate(parent);
        foreach (var path in TemplatesInRes ?? [])
        {
            if (UResources.Load<Template>(path) is { } template)
                template.Instantiate(parent);
            else
                Log.ErrorOnce($"There is no template at \"{path}\".");
        }
    }
}
