namespace Scrapfall.Engine;

/// <summary>
/// A name in the data folder that the game reads or writes, with the most that it may hold. A folder's limit is that of
/// each file in it. Only <see cref="DataFiles"/> names fixed entries; a file of a folder is named with <see cref="In(string)"/>.
/// </summary>
public sealed record DataFile
{
    /// <summary>The files of a folder that have limits of their own, by name.</summary>
    readonly Dictionary<string, DataFile> _named = [];

    DataFile(string name, int limitBytes, DataFile? folder, bool isFolder, bool followsLinks)
    {
        Name = name;
        LimitBytes = limitBytes;
        Folder = folder;
        IsFolder = isFolder;
        FollowsLinks = followsLinks;
    }

    /// <summary>The path under the data folder, with '/' between its parts.</summary>
    public string Name { get; }

    public int LimitBytes { get; }

    /// <summary>The folder that holds this entry; null at the top of the data folder.</summary>
    public DataFile? Folder { get; }

    public bool IsFolder { get; }

    /// <summary>Whether a link to a regular file is read, as for a file that the player writes.</summary>
    public bool FollowsLinks { get; }

    /// <summary>A file of this folder. Its name comes from the game or a server, so it is checked to stay inside.</summary>
    /// <exception cref="ArgumentException">The name would leave the folder, or is no file's name.</exception>
    public DataFile In(string name)
    {
        Check(name);
        return _named.GetValueOrDefault(name) ?? new DataFile($"{Name}/{name}", LimitBytes, this, isFolder: false, followsLinks: false);
    }

    /// <summary>A file of this folder that holds less than the others may, whichever way it is named.</summary>
    internal DataFile In(string name, int limitBytes)
    {
        Check(name);
        var file = new DataFile($"{Name}/{name}", limitBytes, this, isFolder: false, followsLinks: false);
        _named.Add(name, file);
        return file;
    }

    void Check(string name)
    {
        if (!IsFolder)
            throw new InvalidOperationException($"{Name} is not a folder.");
        if (!IsFileName(name))
            throw new ArgumentException($"\"{name}\" is not a file's name.", nameof(name));
    }

    /// <summary>Whether a name stays inside its folder on every system.</summary>
    public static bool IsFileName(string name) => name is not ("" or "." or "..") && !name.Any(letter => letter is '/' or '\\' or '\0');

    /// <summary>The last part of the name.</summary>
    public string FileName => Name[(Name.LastIndexOf('/') + 1)..];

    public override string ToString() => Name;

    // A folder's own table of names is no part of what it is.
    public bool Equals(DataFile? other) =>
        other is not null
        && (Name, LimitBytes, IsFolder, FollowsLinks) == (other.Name, other.LimitBytes, other.IsFolder, other.FollowsLinks);

    public override int GetHashCode() => HashCode.Combine(Name, LimitBytes, IsFolder, FollowsLinks);

    internal static DataFile File(string name, int limitBytes, DataFile? folder = null, bool followsLinks = false) =>
        new(folder is null ? name : $"{folder.Name}/{name}", limitBytes, folder, isFolder: false, followsLinks);

    internal static DataFile FolderOf(string name, int limitOfEachBytes, DataFile? folder = null) =>
        new(folder is null ? name : $"{folder.Name}/{name}", limitOfEachBytes, folder, isFolder: true, followsLinks: false);
}
