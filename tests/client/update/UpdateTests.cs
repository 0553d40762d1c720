/*
 * Checks the updater from the announcement to the patches on disk, against a PatchService on a
 * loopback server. A test publishes or withdraws patches, and Check runs one whole update and
 * returns the recorder's lines, which are compared in order. Files are looked at in the Update
 * folder of the run's data folder, and Restart stands for the next launch of the game. The
 * constructor has already called Init, which the updater needs before a check.
 */
using System.Text;

namespace Scrapfall.Tests;

public sealed class UpdateTests : LoopbackTest
{
    const int Build = 12;

    readonly PatchService _service;

    public UpdateTests()
    {
        _service = new PatchService(Server);
        UpdateManager.Ins.Init(Build);
    }

    /// <summary>The patch folder is made only when the first patch is written.</summary>
    string[] Folder => Directory.Exists(PathOf(""))
        ? [.. Directory.GetFiles(PathOf("")).Select(path => Path.GetFileName(path)).Order(StringComparer.Ordinal)]
        : [];

    /// <summary>
    /// Finished patches lead to a second check, which reports patchVersion 1 and gets nothing new,
    /// and that brings the "pass". The "_!_" in the patch's name stands for a slash in the path by
    /// which its text is loaded.
    /// </summary>
    [Fact]
    public void A_patch_is_announced_downloaded_verified_and_loaded_in_the_next_run()
    {
        _service.Publish("Notes_!_Motto", Bundles.Of(("Motto.txt", "Crush on")));

        var heard = Check();
        Restart(Build);

        Assert.Equal(["found news 1.5", "Notes_!_Motto 1/1", "downloaded", "verifying", "verified", "pass"], heard);
        Assert.Equal(
            ["""{"version":12,"patchVersion":0,"udid":"d1"}""", """{"version":12,"patchVersion":1,"udid":"d1"}"""],
            Server.RequestsTo(PatchService.CheckPath).Select(check => check.Form["P"]));
        Assert.Equal(1, UpdateManager.Ins.PatchVersionCode);
        Assert.Equal("Crush on", UResources.Load<TextAsset>("Notes/Motto")?.Text);
    }

    [Fact]
    public void A_later_set_touches_only_what_is_new_newer_or_withdrawn()
    {
        var unchanged = Publish("a", "one");
        Publish("b", "two");
        Publish("c", "three");
        Check();
        Publish("b", "two, mended");
        _service.Withdraw("c");
        Publish("d #4", "four");

        // The withdrawn c counts as a step and in the size: three entries of 1.5 make 4.5. The
        // untouched a is in neither.
        Assert.Equal(["found news 4.5", "b 1/3", "c 2/3", "d #4 3/3", "downloaded", "verifying", "verified", "pass"], Check());
        Assert.Equal([".patchIndex", "a", "b", "d #4"], Folder);
        Assert.Equal("two, mended", File.ReadAllText(PathOf("b")));
        // Publish returns the path of the download, so this shows that a was fetched in the first
        // check and not again.
        Assert.Single(Server.RequestsTo(unchanged));
    }

    [Fact]
    public void The_index_is_enciphered_JSON_in_the_shape_that_earlier_builds_wrote()
    {
        var index = new PatchIndex { Version = Build, PatchVersion = 3, PatchBaseURL = null };
        index.UpdatePatch("a", new Patch(2, 1.5f, "ab"));
        index.UpdatePatch("gone", new Patch(3, 0.25f, null));

        index.WriteToFile();
        // The index is written off the calling thread, so the file may be read only after this
        // wait.
        Assert.True(DataGate.WaitForWrites(TimeSpan.FromSeconds(30)));

        var expected = """
            {"Version":12,"PatchVersion":3,"PatchBaseURL":null,"Patches":
            {"a":{"Version":2,"Size":1.5,"MD5":"ab"},"gone":{"Version":3,"Size":0.25,"MD5":null}}}
            """;
        // The line breaks are there for the reader alone and are removed before comparing; the
        // order of the members counts.
        Assert.Equal(expected.ReplaceLineEndings(""), DESUtil.DefaultDecrypt(File.ReadAllText(PathOf(".patchIndex"))));
    }

    [Fact]
    public void Altered_and_missing_files_are_fetched_again()
    {
        Array.ForEach(["a", "b", "c"], name => Publish(name, "good"));
        Check();
        File.WriteAllText(PathOf("a"), "bad");
        File.Delete(PathOf("c"));

        // The service has nothing new, so the local files are verified first. The two that fail
        // are offered as an update of 3, twice 1.5, and b is left alone.
        Assert.Equal(
            ["verifying", "found news 3", "damaged", "a 1/2", "c 2/2", "downloaded", "verifying", "verified", "pass"], Check());
        Assert.Equal("good", File.ReadAllText(PathOf("a")));
    }

    [Theory]
    [MemberData(nameof(Reply.Faults), MemberType = typeof(Reply))]
    public void A_bad_download_replaces_nothing_and_the_next_check_fetches_only_the_rest(string fault)
    {
        Publish("a", "old");
        Publish("b", "old");
        Check();
        var finished = Publish("a", "new");
        var broken = Publish("b", "new");
        Server.On(broken, Reply.Fault(fault));

        // By now a has arrived and b has not. The version stays at 2 because the set is
        // incomplete, so the next check is offered the same set again.
        Assert.StartsWith("failed ", Check()[^1]);
        Assert.Equal(("old", 2), (File.ReadAllText(PathOf("b")), UpdateManager.Ins.PatchVersionCode));

        Server.On(broken, Reply.Text("new"));
        Assert.Equal("pass", Check()[^1]);
        Assert.Equal(("new", 4), (File.ReadAllText(PathOf("b")), UpdateManager.Ins.PatchVersionCode));
        // The new a survived the failed round and was not fetched a second time.
        Assert.Single(Server.RequestsTo(finished));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hanging_check_or_download_is_cut_off_by_the_next_check(bool checkHangs)
    {
        var path = Publish("a", "one");
        var hanging = checkHangs ? PatchService.CheckPath : path;
        Server.On(hanging, Reply.Hang);
        // Called directly and not through Check, which would wait for an end that does not come.
        UpdateManager.Ins.CheckUpdate(LumGameCenter.CheckUpdateURL, null, new UpdateRecorder());
        Game.WaitUntil(() => Server.RequestsTo(hanging).Length == 1);

        // A second service on the same server puts working replies in place of the hanging one,
        // for the check and for the patch.
        new PatchService(Server).Publish("a", "one"u8.ToArray());

        Assert.Equal(["found news 1.5", "a 1/1", "downloaded", "verifying", "verified", "pass"], Check());
        // The request left hanging must be closed as well, not merely ignored.
        Game.WaitUntil(() => Server.OpenRequests == 0);
    }

    [Fact]
    public void A_set_that_is_announced_again_and_again_is_applied_once()
    {
        _service.AlwaysAnnounces = true;
        Publish("a", "one");
        // b was never held here, so its withdrawal adds a step but no size: 1.5 in all.
        _service.Withdraw("b");

        Assert.Equal(["found news 1.5", "a 1/2", "b 2/2", "downloaded", "verifying", "verified", "pass"], Check());
        // The announcement comes again, but all of it is applied already, so the files are
        // verified and nothing is offered.
        Assert.Equal(["verifying", "verified", "pass"], Check());

        File.Delete(PathOf("a"));
        Assert.Equal(["verifying", "found news 1.5", "damaged", "a 1/1", "downloaded", "verifying", "verified", "pass"], Check());
    }

    [LinuxTheory]
    [InlineData(Stray.Pipe)]
    [InlineData(Stray.LinkToDevice)]
    [InlineData(Stray.WrongKind)]
    public void What_stands_at_a_patchs_name_is_moved_aside_unread_and_the_patch_fetched_again(Stray stray)
    {
        using var elsewhere = new TemporaryFolder();
        Publish("a", "good");
        Check();
        File.Delete(PathOf("a"));
        Strays.Place(stray, PathOf("a"), elsewhere.Path);
        // An index made by hand, so that VerifyPatches can be called without the updater and its
        // thread.
        var local = new PatchIndex();
        local.UpdatePatch("a", new Patch(1, 1.5f, Md5Of("good")));

        // Off the game's thread, which a verification stuck on the stray would otherwise hold for ever.
        var damaged = Strays.WithinPatience(local.VerifyPatches, TimeSpan.FromSeconds(60), "The check waits on the patch's name.");

        Assert.Equal(["a"], damaged.Keys);
        Assert.Equal(["verifying", "found news 1.5", "damaged", "a 1/1", "downloaded", "verifying", "verified", "pass"], Check());
        Assert.Equal("good", File.ReadAllText(PathOf("a")));
        // The stray is kept under a new name and not deleted.
        Assert.NotEqual(FileKind.Missing, DiskFiles.KindOf(PathOf("a.in-the-way-1")));
    }

    [LinuxFact]
    public void An_index_that_cannot_be_written_whole_stays_as_it_was()
    {
        Publish("a", "one");
        Check();
        var index = File.ReadAllText(PathOf(".patchIndex"));
        Publish("b", "two");

        // Writing is blocked for this check alone, so the index can be compared once the folder is
        // writable again.
        using (new ReadOnlyFolder(PathOf("")))
            Assert.StartsWith("failed ", Check()[^1]);
        Assert.Equal(index, File.ReadAllText(PathOf(".patchIndex")));
    }

    [Fact]
    public void A_folder_at_the_name_of_the_indexs_temporary_file_is_moved_aside_and_the_index_written()
    {
        Publish("a", "one");
        Check();
        Directory.CreateDirectory(PathOf(".patchIndex" + AtomicFile.TemporarySuffix));
        Publish("b", "two");

        Assert.Equal("pass", Check()[^1]);
        Assert.True(Directory.Exists(PathOf(".patchIndex" + AtomicFile.TemporarySuffix + ".in-the-way-1")));
        Assert.Contains("\"b\"", DESUtil.DefaultDecrypt(File.ReadAllText(PathOf(".patchIndex"))), StringComparison.Ordinal);
    }

    /// <summary>
    /// The names try to climb out with either kind of slash, to be the folder itself, or to be the
    /// index, also in capitals, which is the same file where the file system ignores case.
    /// </summary>
    [Theory]
    [InlineData("../settings.json")]
    [InlineData("..\\settings.json")]
    [InlineData("..")]
    [InlineData("")]
    [InlineData("a\0b")]
    [InlineData(".patchIndex")]
    [InlineData(".PATCHINDEX")]
    public void A_patch_name_can_neither_leave_the_folder_nor_stand_for_the_index(string name)
    {
        // Withdrawing comes first because it would delete what the name points at, while
        // publishing would overwrite it.
        _service.Withdraw(name);
        Assert.StartsWith("failed ", Check()[^1]);

        Publish(name, "evil");
        Assert.StartsWith("failed ", Check()[^1]);

        // The name is refused before its download begins, so the server sees nothing but checks.
        Assert.All(Server.Requests, request => Assert.Equal(PatchService.CheckPath, request.Path));
        Assert.Empty(Folder);
        Assert.True(File.Exists(PathOf("../settings.json")));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("http://game.test/{2}")]
    [InlineData("/PatchDownload/{0}")]
    [InlineData("file://DATA/{0}")]
    public void A_bad_address_template_fails_the_download(string? template)
    {
        File.WriteAllText(Path.Combine(Game.DataFolder, "a"), "one");
        Publish("a", "one");
        _service.Template = template?.Replace("DATA", Game.DataFolder);

        Assert.StartsWith("failed ", Check()[^1]);
        Assert.Empty(Folder);
    }

    [Theory]
    [MemberData(nameof(Reply.Faults), MemberType = typeof(Reply))]
    public void A_broken_check_is_an_error(string fault)
    {
        Server.On(PatchService.CheckPath, Reply.Fault(fault));

        Assert.StartsWith("error ", Assert.Single(Check()));
    }

    /// <summary>
    /// 3.5e38 is just above the largest float, 2147483648 is one above the largest int, and
    /// 4294967298 is 2^32 + 2, which would pass for the patch type 2 if it were cut to an int.
    /// </summary>
    [Theory]
    [InlineData("\"Type\": 2, \"PatchVersion\": 1", "\"Version\": 1, \"Size\": 3.5e38", "\"Size\" is out of range: 3.5E+38")]
    [InlineData("\"Type\": 2, \"PatchVersion\": 1", "\"Version\": 2147483648", "\"Version\" is out of range: 2147483648")]
    [InlineData("\"Type\": 2, \"PatchVersion\": -1e10", "\"Version\": 1", "\"PatchVersion\" is out of range: -1E+10")]
    [InlineData("\"Type\": 4294967298", "\"Version\": 1", "\"Type\" is out of range: 4294967298")]
    public void An_announcement_with_a_number_beyond_its_type_is_an_error_and_changes_nothing(string head, string entry, string error)
    {
        Publish("a", "one");
        var patches = "\"Patches\": {\"a\": {" + entry + ", \"MD5\": \"" + Md5Of("one") + "\"}}";
        Server.On(PatchService.CheckPath, Reply.Text($"{{\"P\": {{{head}, \"URL\": \"{_service.Template}\", {patches}}}}}"));

        Assert.Equal(["error " + error], Check());
        Assert.Empty(Folder);
    }

    [Fact]
    public void An_announcement_over_its_limit_is_an_error_and_changes_nothing()
    {
        Publish("a", "one");
        // The text alone fills the limit, so the JSON around it takes the reply over.
        var info = new string('x', UpdateManager.AnnouncementBytes);
        Server.On(PatchService.CheckPath, Reply.Text($"{{\"P\": {{\"Type\": 2, \"Info\": \"{info}\"}}}}"));

        Assert.Equal(["error The announcement is over 256 KiB, so it is refused"], Check());
        Assert.Empty(Folder);
    }

    [Theory]
    [InlineData("""{"E":"closed","P":{"Type":2}}""", "error closed", 0)]
    [InlineData("""{"P":{"Type":1,"Info":"2.0","URL":"https://game.test/get"}}""", "main 2.0", 1)]
    [InlineData("""{"P":{"Type":1,"Info":"2.0","URL":"file:///bin/sh"}}""", "main 2.0", 0)]
    public void Only_a_main_package_on_the_web_is_opened(string reply, string heard, int pagesOpened)
    {
        Server.On(PatchService.CheckPath, Reply.Text(reply));

        Assert.Equal([heard], Check());
        Assert.Equal(pagesOpened, Game.OpenedPages.Count);
    }

    /// <summary>
    /// The first case is a newer build with a sound index; the others keep the build and damage the
    /// index. In each the patches cannot be relied on, so the folder is emptied.
    /// </summary>
    [Theory]
    [InlineData(Build + 1, null)]
    [InlineData(Build, "")]
    [InlineData(Build, "not Base64!")]
    [InlineData(Build, "AAAA")]
    public void Patches_of_another_build_or_under_a_damaged_index_are_thrown_away(int build, string? damagedIndex)
    {
        Publish("a", "one");
        Check();
        if (damagedIndex is not null)
            File.WriteAllText(PathOf(".patchIndex"), damagedIndex);

        Restart(build);

        // The patches go off the main thread.
        Assert.True(DataGate.WaitForWrites(TimeSpan.FromSeconds(30)));
        Assert.Empty(Folder);
        Assert.Null(UResources.ReqFile("a"));
        Assert.Equal(0, UpdateManager.Ins.PatchVersionCode);
    }

    static string Md5Of(string content) => Convert.ToHexString(System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(content)));

    /// <summary>
    /// Path.Combine skips an empty part, so PathOf("") is the folder itself, and a name with "../"
    /// leads to the data folder.
    /// </summary>
    string PathOf(string name) => Path.Combine(Game.DataFolder, "Update", name);

    string Publish(string name, string content) => _service.Publish(name, Encoding.UTF8.GetBytes(content));

    List<string> Check()
    {
        var recorder = new UpdateRecorder();
        UpdateManager.Ins.CheckUpdate(LumGameCenter.CheckUpdateURL, new JObject { ["udid"] = "d1" }, recorder);
        Game.WaitUntil(() => recorder.IsOver);
        // Holds for failed updates too: the updater tells its listener what went wrong and logs no
        // error.
        Assert.Empty(Game.Errors);
        return recorder.Heard;
    }

    void Restart(int build)
    {
        Game.Restart();
        // The version is -1 until Init has read the index, which sets it apart from 0, the version
        // with no patches.
        Assert.Equal(-1, UpdateManager.Ins.PatchVersionCode);
        UpdateManager.Ins.Init(build);
    }
}
