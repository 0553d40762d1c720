using SkiaSharp;

namespace Scrapfall.Engine;

/// <summary>
/// A zip of assets, each named after its file without folder and extension. It holds data only: the kinds of file that
/// the asset folder holds, and JSON descriptions in "*.template.json", "*.scene.json" and "*.asset.json" (see
/// <see cref="TreeReader"/> and <see cref="MemberReader"/>). While it is open, its scenes replace the built-in ones.
/// </summary>
public sealed class AssetBundle : IDisposable
{
    static readonly PerRun<Dictionary<string, SceneTemplate>> OpenScenes = new(() => []);

    readonly List<(string Name, Type Type, Lazy<Asset> Asset)> _entries = [];

    AssetBundle(byte[] zip)
    {
        foreach (var (file, bytes) in BundleArchive.Unpack(zip))
        {
            var (name, type, read) = BundleEntry.Describe(file, bytes, this);
            _entries.Add((name, type, new Lazy<Asset>(() => Assets.Named(read(), name))));
        }
    }

    IEnumerable<Asset> All => _entries.Select(entry => entry.Asset.Value);

    /// <summary>Reads and checks everything in the bundle, so that nothing taken from it fails later.</summary>
    /// <exception cref="InvalidDataException">Anything in it is damaged or not allowed.</exception>
    public static AssetBundle Open(byte[] zip)
    {
        try
        {
            var bundle = new AssetBundle(zip);
            bundle.BuildEachOnce();
            foreach (var scene in bundle.All.OfType<SceneTemplate>())
                OpenScenes.Value[scene.Name] = scene;
            return bundle;
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // Every decoder and every setter has its own way of refusing bad data.
            throw new InvalidDataException(error.GetBaseException().Message, error);
        }
    }

    public Asset? Load(string name, Type type) =>
        _entries.Find(entry => entry.Name == name && entry.Type.IsAssignableTo(type)).Asset?.Value;

    public bool HasScene(string name) => Load(name, typeof(SceneTemplate)) is not null;

    /// <summary>Withdraws the bundle's scenes. Whatever was loaded from it lives on.</summary>
    public void Dispose()
    {
        foreach (var scene in All.OfType<SceneTemplate>().Where(scene => FindScene(scene.Name) == scene))
            OpenScenes.Value.Remove(scene.Name);
    }

    internal static SceneTemplate? FindScene(string name) => OpenScenes.Value.GetValueOrDefault(name);

    /// <summary>The trial objects never enter the scene, so nothing on them wakes.</summary>
    void BuildEachOnce()
    {
        using var nowhere = new SKNoDrawCanvas(1, 1);
        foreach (var asset in All)
        {
            asset.Check();
            (asset as Template)?.Build();
            (asset as SceneTemplate)?.Build();
            (asset as Sprite)?.Paint(nowhere);
        }
    }
}
