using System.Text.RegularExpressions;

namespace Scrapfall.Tests;

/// <summary>
/// Every file of the data folder is reached through the storage code's gate, so a file added later cannot be read through a
/// link, past its limit, or from a pipe. Outside that code, the file system is touched only where nothing of the data
/// folder lies, and no path is built from the data folder.
/// </summary>
public sealed partial class RawFileCallTests
{
    const string StorageFolder = "src/engine/storage/";

    /// <summary>Code that reads files, none of them in the data folder, and why.</summary>
    static readonly Dictionary<string, string> Elsewhere = new()
    {
        ["src/engine/assets/Assets.cs"] = "reads the shipped asset folder",
        ["src/engine/text/FontFiles.cs"] = "lists the system's font folders",
        ["src/engine/text/FontSearch.Looking.cs"] = "opens the fonts found in the system's font folders",
        ["src/engine/web/FileAddress.cs"] = "reads file addresses, those in the data folder without following a link",
        ["src/desktop/start/Browser.cs"] = "looks for the browser's opener in the folders of the path",
    };

    /// <summary>
    /// Code that may call the cipher and digest forms of whole files, which read the data folder's files through its gate and
    /// refuse its other names, and why. Any other file call there is still a fault.
    /// </summary>
    static readonly Dictionary<string, string> FileFormCallers = new()
    {
        ["src/core/security/AESFileUtil.cs"] = "is such a form",
        ["src/core/security/DESFileUtil.cs"] = "is such a form",
        ["src/core/security/MD5Util.cs"] = "digests a file as it reads it",
        ["src/client/update/PatchFolder.cs"] = "reads the patch index",
        ["src/client/update/PatchIndex.cs"] = "checks the patches by their digests",
    };

    [Fact]
    public void Outside_the_storage_code_nothing_touches_the_data_folder_but_through_its_gate()
    {
        var root = RepositoryRoot();
        List<string> faults = [];
        foreach (var file in Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(root, file).Replace('\\', '/');
            if (name.StartsWith(StorageFolder, StringComparison.Ordinal) || Elsewhere.ContainsKey(name))
                continue;
            var mayCallFileForms = FileFormCallers.ContainsKey(name);
            foreach (var (line, number) in File.ReadLines(file).Select((line, index) => (line, index + 1)))
            {
                if (TouchesFiles(line, mayCallFileForms))
                    faults.Add($"{name}:{number}: {line.Trim()}");
            }
        }

        Assert.True(faults.Count == 0, "Use DataGate with an entry of DataFiles:\n" + string.Join("\n", faults));
        Assert.All(
            Elsewhere.Keys.Concat(FileFormCallers.Keys), name => Assert.True(File.Exists(Path.Combine(root, name)), $"{name} is gone."));
    }

    [Theory]
    [InlineData("File.ReadAllBytes(path);", true)]
    [InlineData("using var file = new FileStream(path, options);", true)]
    [InlineData("var folder = new DirectoryInfo(path);", true)]
    [InlineData("static PatchIndex? Read(FileInfo file)", true)]
    [InlineData("foreach (var file in Directory.CreateDirectory(folder).GetFiles())", true)]
    [InlineData("var path = $\"{App.DataFolder}/ADImages/{id}\";", true)]
    [InlineData("var text = DESFileUtil.ReadAllText(path, key, iv);", true)]
    [InlineData("return MD5Util.GetMD5ForFile(path);", true)]
    [InlineData("batch.File.Write(batch.Rest.ToString());", false)]
    [InlineData("AtomicFile.TemporarySuffix", false)]
    [InlineData("DataGate.Current.Write(DataFiles.Session, bytes);", false)]
    [InlineData("/// <summary>Reads File.ReadAllBytes in the old way.</summary>", false)]
    [InlineData("if (System.IO.File.Exists(path))", true)]
    [InlineData("var bytes = global::System.IO.File.ReadAllBytes(path);", true)]
    [InlineData("using var file = new System.IO.FileStream(path, FileMode.Open);", true)]
    [InlineData("using static System.IO.File;", true)]
    [InlineData("using Disk = System.IO.Directory;", true)]
    [InlineData("var folder = IO.Directory.GetFiles(path);", true)]
    [InlineData("var found = service.File.Exists;", false)]
    public void The_scan_tells_a_raw_file_call_from_the_gate(string line, bool touches) =>
        Assert.Equal(touches, TouchesFiles(line, mayCallFileForms: false));

    [Theory]
    [InlineData("var text = DESFileUtil.ReadAllText(UpdateManager.Full_Index_File_Path, DESKey.DefaultKey, DESKey.DefaultIV);", false)]
    [InlineData("return MD5Util.GetMD5ForFile(ResManager.FullDownloadDir + name).EqualIgnoreCase(patch.MD5);", false)]
    [InlineData("return MD5Util.GetMD5(File.ReadAllBytes(path));", true)]
    [InlineData("DESFileUtil.DefaultWrite($\"{App.DataFolder}/Update/x\", text);", true)]
    [InlineData("var text = System.IO.File.ReadAllText(path);", true)]
    public void Where_the_file_forms_may_be_called_every_other_file_call_is_still_found(string line, bool touches) =>
        Assert.Equal(touches, TouchesFiles(line, mayCallFileForms: true));

    static bool TouchesFiles(string line, bool mayCallFileForms) =>
        !line.TrimStart().StartsWith("//", StringComparison.Ordinal)
        && (RawCall().IsMatch(line) || (!mayCallFileForms && FileFormCall().IsMatch(line)));

    static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Scrapfall.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        return folder.FullName;
    }

    /// <summary>
    /// A call of the file system's own, also by its full name or through an alias, or a path made from the data folder; a
    /// member named File is no call.
    /// </summary>
    [GeneratedRegex(@"(?<![\w.])(global::)?(System\.)?(IO\.)?(File|Directory|RandomAccess)\.\w"
                    + @"|\bSystem\.IO\.(File|Directory|RandomAccess)\b|\b(FileStream|FileInfo|DirectoryInfo)\b|\bApp\.DataFolder\b")]
    private static partial Regex RawCall();

    /// <summary>A call of the cipher and digest forms of whole files.</summary>
    [GeneratedRegex(@"\b(DESFileUtil|AESFileUtil|GetMD5ForFile)\b")]
    private static partial Regex FileFormCall();
}
