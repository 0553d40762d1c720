using System.Threading;

namespace Scrapfall.Engine;

/// <summary>The built-in resources, by path: the files under the asset folder, and what the game registers in code.</summary>
public static class Assets
{
    static readonly PerRun<Dictionary<(string Path, Type Type), Asset?>> Answers = new(() => []);
    static readonly PerRun<Dictionary<string, Lazy<Asset>>> Known = new(() => []);

    // Paths are looked up in a listing and never joined to the folder, so none can lead out of it.
    static readonly PerRun<Dictionary<string, string>> Files = new(ListFiles);

    /// <summary>Makes an asset that is built in code loadable by a path. It is built when first asked for.</summary>
    public static void Register(string path, Func<Asset> build)
    {
        Known.Value[path] = new Lazy<Asset>(() => Named(build(), path));
        foreach (var question in Answers.Value.Keys.Where(question => question.Path == path))
            Answers.Value.Remove(question);
    }

    /// <summary>Registers a template, named after the last segment of its path.</summary>
    public static void RegisterTemplate(string path, Func<SceneObject> build) =>
        Register(path, () => new Template(LastSegment(path), build));

    public static void RegisterScene(string name, Func<SceneObject[]> build) => Register(name, () => new SceneTemplate(name, build));

    /// <summary>The asset of that kind at a path without extension, or null. Every load of a path gives the same object.</summary>
    public static T? Load<T>(string path) where T : Asset => (T?)Load(path, typeof(T));

    /// <summary>Far above the largest file the game ships, a font of a few hundred kilobytes.</summary>
    const int LargestAssetBytes = 64 * 1024 * 1024;

    public static Asset? Load(string path, Type type)
    {
        if (!Answers.Value.TryGetValue((path, type), out var asset))
            Answers.Value[(path, type)] = asset = Find(path, type);
        return asset;
    }

    /// <summary>For what the game cannot do without.</summary>
    public static T Require<T>(string path) where T : Asset =>
        Load<T>(path) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    static Asset? Find(string path, Type type)
    {
        if (Known.Value.TryGetValue(path, out var known) && type.IsInstanceOfType(known.Value))
            return known.Value;

        foreach (var format in AssetFormat.All.Where(format => type.IsAssignableFrom(format.Type)))
        {
            if (format.FilesFor(path).Select(Files.Value.GetValueOrDefault).FirstOrDefault(file => file is not null) is { } file)
                return format.Type == type ? Named(format.Read(ReadShipped(file)), path) : Load(path, format.Type);
        }

        return null;
    }

    /// <summary>
    /// Reads every built-in sprite, and parses their drawings one by one on a thread of its own. A drawing is otherwise
    /// parsed the first time it is shown, which for a dialog full of them costs a frame or two.
    /// </summary>
    public static void PrepareSprites()
    {
        const string ArtFolder = "art/", Extension = ".svg";
        var sprites = new List<Sprite>();
        foreach (var file in Files.Value.Keys)
        {
            var isArt = file.StartsWith(ArtFolder, StringComparison.OrdinalIgnoreCase);
            if (!isArt || !file.EndsWith(Extension, StringComparison.OrdinalIgnoreCase))
                continue;

            try
            {
                if (Load<Sprite>(file[ArtFolder.Length..^Extension.Length]) is { } sprite)
                    sprites.Add(sprite);
            }
            catch (InvalidDataException)
            {
                // Reported where the game asks for it.
            }
        }

        GuardedThread.Start(
            "Sprite parsing",
            () => sprites.ForEach(sprite => Log.Guard(sprite, static sprite => sprite.Prepare())),
            ThreadPriority.BelowNormal);
    }

    /// <summary>
    /// A shipped file, read as a plain file and no larger than any that the game ships, so that nothing put into the asset
    /// folder, such as a pipe, can hold up the game.
    /// </summary>
    /// <exception cref="InvalidDataException">It cannot be read so.</exception>
    static byte[] ReadShipped(string file)
    {
        try
        {
            return DiskFiles.Read(file, LargestAssetBytes, followLinks: true) ?? throw new FileNotFoundException("It is gone.", file);
        }
        catch (IOException error)
        {
            throw new InvalidDataException($"{Path.GetFileName(file)} cannot be read: {error.Message}", error);
        }
    }

    internal static Asset Named(Asset asset, string path)
    {
        if (asset.Name.Length == 0)
            asset.Name = LastSegment(path);
        return asset;
    }

    static string LastSegment(string path) => path[(path.LastIndexOf('/') + 1)..];

    static Dictionary<string, string> ListFiles()
    {
        var folder = App.AssetFolder;
        var files = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // A link is no file that the game ships, and one back to a folder above would never end the listing.
        var shipped = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*", shipped) : [])
            files[Path.GetRelativePath(folder, file).Replace('\\', '/')] = file;
        return files;
    }
}
