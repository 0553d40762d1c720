namespace Scrapfall.Tests;

/// <summary>
/// The cipher and digest forms of whole files read only regular files, within a bound: a pipe, a device or a folder at
/// the path is an error at once, never a wait nor an endless read. In the running game's data folder they keep the rules
/// of its gate: what stands at the name is moved aside unread, and counts as no file.
/// </summary>
public sealed class FileFormTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly TemporaryFolder _elsewhere = new();
    Driver? _game;

    public enum Where
    {
        /// <summary>Outside the data folder, with no game running; the forms that take their keys from its assets need one.</summary>
        NoGame,
        Elsewhere,
        DataFolder,
    }

    public enum Case
    {
        RoundTrip,
        Missing,
        Pipe,
        LinkToZero,
        Folder,
        TooLarge,
    }

    public void Dispose()
    {
        _game?.Dispose();
        _elsewhere.Dispose();
    }

    public static TheoryData<string, Where, Case> EveryFormPlaceAndCase()
    {
        var cases = new TheoryData<string, Where, Case>();
        foreach (var form in FileForm.All.Keys)
        {
            foreach (var where in Enum.GetValues<Where>())
            {
                if (where == Where.NoGame && form.Contains("default", StringComparison.Ordinal))
                    continue;
                foreach (var @case in Enum.GetValues<Case>())
                    cases.Add(form, where, @case);
            }
        }

        return cases;
    }

    [LinuxTheory]
    [MemberData(nameof(EveryFormPlaceAndCase))]
    public void A_form_reads_back_what_it_wrote_and_nothing_but_a_regular_file(string name, Where where, Case @case)
    {
        var form = FileForm.All[name];
        if (where != Where.NoGame)
            _game = new Driver();

        // The patch index has a limit of its own, far below the bound of a file elsewhere.
        var (path, limitBytes) = where == Where.DataFolder
            ? (DataGate.Current.PathOf(DataFiles.PatchIndex), DataFiles.PatchIndex.LimitBytes)
            : (_elsewhere["file"], FileForms.LargestFileBytes);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (@case)
        {
            case Case.RoundTrip:
                form.Write(path);
                Assert.Equal(form.Expected, WithinPatience(() => form.Read(path)));
                Assert.True(!form.WritesText || File.ReadAllBytes(path).All(letter => letter < 0x80), "The file is not Base64 text.");
                return;
            case Case.Pipe:
                Strays.Place(Stray.Pipe, path, _elsewhere.Path);
                break;
            case Case.LinkToZero:
                Strays.Place(Stray.LinkToDevice, path, _elsewhere.Path);
                break;
            case Case.Folder:
                Directory.CreateDirectory(path);
                break;
            case Case.TooLarge:
                using (var file = File.Create(path))
                    file.SetLength(limitBytes + 1L);
                break;
        }

        var error = WithinPatience(() => Record.Exception(() => form.Read(path)));
        var expected = @case switch
        {
            Case.Missing => typeof(FileNotFoundException),
            Case.TooLarge => typeof(TooLargeException),
            _ when where == Where.DataFolder => typeof(FileNotFoundException),
            _ => typeof(NotAFileException),
        };
        Assert.IsType(expected, error);
        Assert.False(File.Exists(FileForm.TargetOf(path)));
        if (where == Where.DataFolder && @case is Case.Pipe or Case.LinkToZero or Case.Folder)
            Assert.NotEqual(FileKind.Missing, DiskFiles.KindOf(path + ".in-the-way-1"));
    }

    static T WithinPatience<T>(Func<T> read) => Strays.WithinPatience(read, Patience, "The form waits on what stands at the path.");
}
