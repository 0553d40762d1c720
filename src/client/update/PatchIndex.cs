using System.Text;

namespace LumPlugin.Update;

/// <summary>A set of patch files by name: those that the service announces, or those that the patch folder holds.</summary>
public sealed class PatchIndex()
{
    /// <summary>
    /// The index file is read at every start. One written from the largest announcement that is taken comes to about two
    /// thirds of this in Base64; an index that would exceed it is refused when written, so that none is thrown away when read.
    /// </summary>
    public static int LargestFileBytes => DataFiles.PatchIndex.LimitBytes;

    /// <exception cref="JsonException">A number does not fit its field.</exception>
    public PatchIndex(int versionCode, JObject jobj) : this()
    {
        Version = jobj["Version"].OptCheckedInt(versionCode);
        PatchVersion = jobj["PatchVersion"].OptCheckedInt();
        PatchInfo = jobj["Info"].OptString(null);
        PatchBaseURL = jobj["URL"].OptString(null);
        SetNewPatches(Patch.CreateDicFromJObj(jobj["Patches"].OptObject()));
    }

    /// <summary>The version code of the build that the patches were made for.</summary>
    public int Version { get; set; } = -1;

    public int PatchVersion { get; set; }

    /// <summary>The download address, with {0} for a patch's name and {1} for its version.</summary>
    public string? PatchBaseURL { get; set; } = ServiceSettings.Current.GameServiceUrl + "/PatchDownload/{0}-{1}";

    public string? PatchInfo { get; set; } = "默认补丁包更新公告";

    public OrderedDictionary<string, Patch> Patches { get; private set; } = [];

    public float TotalPatchSize { get; private set; }

    /// <summary>The server's entries that are new, newer or to be deleted.</summary>
    public static OrderedDictionary<string, Patch> FilterUpdatePatch(PatchIndex local, PatchIndex server) =>
        new(server.Patches.Where(entry =>
            entry.Value.NeedDelete || !local.Patches.TryGetValue(entry.Key, out var held) || held.Version < entry.Value.Version));

    public void CalcTotalSize() => TotalPatchSize = Patches.Values.Where(patch => !patch.NeedDelete).Sum(patch => patch.Size);

    public void UpdatePatch(string name, Patch patch) => Patches[name] = patch;

    public void SetNewPatches(OrderedDictionary<string, Patch> newPatch)
    {
        Patches = newPatch;
        CalcTotalSize();
    }

    /// <summary>The entries whose file is missing or altered, or is still there though it should be gone.</summary>
    public OrderedDictionary<string, Patch> VerifyPatches() => new(Patches.Where(entry => !IsInOrder(entry.Key, entry.Value)));

    /// <summary>Whether applying the server's set would change nothing in this index.</summary>
    internal bool HasApplied(PatchIndex server) =>
        PatchVersion == server.PatchVersion
        && FilterUpdatePatch(this, server).All(entry =>
            entry.Value.NeedDelete && Patches.TryGetValue(entry.Key, out var held) && held.NeedDelete);

    /// <summary>Writes the index off the main thread, after the patches written before it.</summary>
    /// <returns>Done once the index is on disk; faulted with what stopped it.</returns>
    /// <exception cref="InvalidDataException">The index would be too large to be read at the next start.</exception>
    public Task WriteToFile()
    {
        var json = new JObject
        {
            ["Version"] = Version,
            ["PatchVersion"] = PatchVersion,
            ["PatchBaseURL"] = PatchBaseURL,
            ["Patches"] = Patch.DicToJObj(Patches),
        };
        var cipherText = DESUtil.Encrypt(json.ToString(), DESKey.DefaultKey, DESKey.DefaultIV);
        if (cipherText.Length > LargestFileBytes)
            throw new InvalidDataException($"The patch index would be over {LargestFileBytes / 1024} KiB.");
        return DataGate.Current.WriteSoon(DataFiles.PatchIndex, Encoding.ASCII.GetBytes(cipherText), awaited: true);
    }

    /// <summary>A patch that has gone counts as missing; one that cannot be read counts as altered, and is fetched again.</summary>
    static bool IsInOrder(string name, Patch patch)
    {
        if (UResources.ReqFile(name) is not { } file)
            return patch.NeedDelete;
        try
        {
            return MD5Util.GetMD5ForFile(ResManager.FullDownloadDir + file.FileName).EqualIgnoreCase(patch.MD5);
        }
        catch (FileNotFoundException)
        {
            return patch.NeedDelete;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"The patch {name} cannot be read, so it is fetched again: {error.Message}");
            return false;
        }
    }
}
