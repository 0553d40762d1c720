namespace Scrapfall.Engine;

/// <summary>
/// The only components, settings assets and records that a bundle may describe. It can set any public field or property
/// of theirs that holds plain data, so list no type that takes such data for the name of a method or a file.
/// </summary>
public static class BundleTypes
{
    static readonly Type[] EngineTypes =
    [
        typeof(Camera), typeof(SpriteRenderer), typeof(WorldText), typeof(AudioSource),
        typeof(Body), typeof(CircleCollider), typeof(PolygonCollider), typeof(Conveyor),
        typeof(Canvas), typeof(CanvasGroup), typeof(RectTransform), typeof(RectClip),
        typeof(Image), typeof(RawImage), typeof(Label), typeof(TextStyle),
        typeof(Button), typeof(Toggle), typeof(ToggleGroup), typeof(Slider), typeof(InputField), typeof(ScrollView),
        typeof(LineLayout), typeof(LayoutElement), typeof(ContentFitter),
    ];

    static readonly PerRun<Dictionary<string, Type>> Listed = new(() => EngineTypes.ToDictionary(type => type.Name));

    /// <summary>Lists more types, each under its short name, for this run.</summary>
    public static void Allow(params ReadOnlySpan<Type> types)
    {
        foreach (var type in types)
            Listed.Value[type.Name] = type;
    }

    internal static bool IsListed(Type type) => Listed.Value.GetValueOrDefault(type.Name) == type;

    internal static Type Find<TBase>(string? name) =>
        Listed.Value.TryGetValue(name ?? "", out var type) && type.IsAssignableTo(typeof(TBase))
            ? type
            : throw new InvalidDataException($"A bundle may not name the type \"{name}\" as its {typeof(TBase).Name}.");
}
