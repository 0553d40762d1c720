namespace Scrapfall.Engine;

/// <summary>A kind of asset file: where under the asset folder it is kept, how it is named and how it is read.</summary>
sealed record AssetFormat(Type Type, string[] Folders, string[] Extensions, Func<byte[], Asset> Read)
{
    public static readonly AssetFormat[] All =
    [
        new(typeof(TextAsset), ["", "texts/", "tables/"], [".json", ".txt"], TextAsset.FromUtf8),
        new(typeof(Sprite), ["art/"], [".svg"], bytes => Sprite.FromSvg(TextAsset.FromUtf8(bytes).Text)),
        new(typeof(Sprite), ["art/"], [".png"], Sprite.FromBitmapFile),
        new(typeof(Font), [""], [".ttf", ".otf"], Font.FromBytes),
        new(typeof(AudioClip), [""], [".ogg"], bytes => new AudioClip(bytes)),
    ];

    public IEnumerable<string> FilesFor(string path) =>
        Folders.SelectMany(_ => Extensions, (folder, extension) => folder + path + extension);
}
