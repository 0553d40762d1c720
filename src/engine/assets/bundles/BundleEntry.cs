/*
 * Turns a file name and its bytes into an asset's name, type and delayed reader. Three JSON kinds
 * go to FromJson, and other files are matched by extension against the asset folder's formats.
 * Reading waits, because an entry may refer to others that the bundle has not listed yet.
 */
using System.Text.Json;

namespace Scrapfall.Engine;

/// <summary>What one file of a bundle holds, judged by its name, and how to read it.</summary>
sealed record BundleEntry(string Name, Type Type, Func<Asset> Read)
{
    public static BundleEntry Describe(string file, byte[] bytes, AssetBundle bundle)
    {
        var stem = Path.GetFileNameWithoutExtension(file);
        var extension = Path.GetExtension(file);
        // For "Sign.template.json" the stem is "Sign.template", the kind ".template" and the final
        // name "Sign"; a plain "Sign.json" has an empty kind and becomes text.
        var kind = Path.GetExtension(stem);
        if (extension == ".json" && kind is ".template" or ".scene" or ".asset")
            return FromJson(Path.GetFileNameWithoutExtension(stem), kind, bytes, bundle);

        var format = Array.Find(AssetFormat.All, format => format.Extensions.Contains(extension))
            ?? throw new InvalidDataException($"A bundle may not hold the file \"{file}\".");
        return new(stem, format.Type, () => format.Read(bytes));
    }

    static BundleEntry FromJson(string name, string kind, byte[] bytes, AssetBundle bundle)
    {
        var json = JsonElement.Parse(TextAsset.FromUtf8(bytes).Text);
        // Each build needs a new TreeReader, since a reader keeps the components it was given to
        // fill.
        if (kind == ".template")
            return new(name, typeof(Template), () => new Template(name, () => new TreeReader(bundle).ReadTemplate(json)));
        if (kind == ".scene")
            return new(name, typeof(SceneTemplate), () => new SceneTemplate(name, () => new TreeReader(bundle).ReadScene(json)));

        var type = MemberReader.TypeOf<Asset>(json);
        return new(name, type, () => (Asset)new MemberReader(bundle, findObject: _ => null).Create(type, json));
    }
}
