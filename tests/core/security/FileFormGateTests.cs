/*
 * Runs the AES, DES and MD5 file helpers on paths inside the data folder of a running game and on
 * paths in a separate temporary folder. Inside, DataGate decides which names are served and
 * supplies bytes still waiting to be written; outside, the helpers work on ordinary files. The
 * tests prepare files directly or through the gate, call the helpers with a path, and check both
 * the result and what is left on disk.
 */
using System.Text;

namespace Scrapfall.Tests;

/// <summary>
/// The file forms reach the running game's data folder only through its gate: under the limit of an entry, seeing what
/// waits to be written, and never at a name that the gate does not serve. Files are digested as they are read.
/// </summary>
public sealed class FileFormGateTests : IDisposable
{
    const int MiB = 1024 * 1024;
    const string Text = "héllo";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly Driver _game = new();
    readonly TemporaryFolder _elsewhere = new();

    public void Dispose()
    {
        _game.Dispose();
        _elsewhere.Dispose();
    }

    [Theory]
    [InlineData("stray.txt")]
    [InlineData("..stray")]
    [InlineData("Update/inner/stray")]
    [InlineData("preferences.json")]
    [InlineData("preferences.older.json")]
    [InlineData("preferences.start.json")]
    [InlineData("running.lock")]
    public void A_name_in_the_data_folder_that_the_gate_does_not_serve_is_refused_and_left_alone(string name)
    {
        var path = Path.Combine(_game.DataFolder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The running game may already have made some of these files, which must not be
        // overwritten.
        if (!File.Exists(path))
            File.WriteAllText(path, "kept");

        // The lock file is held, and cannot be read; what it and the others hold shows in their size and time.
        (long, DateTime) State() => (new FileInfo(path).Length, File.GetLastWriteTimeUtc(path));
        var before = State();

        // One helper that writes, one that deciphers and one that digests: each must refuse the
        // name. The unchanged size and time then show that nothing was touched.
        Assert.Throws<IOException>(() => DESFileUtil.DefaultWrite(path, Text));
        Assert.Throws<IOException>(() => AESFileUtil.ReadAllBytes(path, AESKey.DefaultKey, AESKey.DefaultIV));
        Assert.Throws<IOException>(() => MD5Util.GetMD5ForFile(path));
        Assert.Equal(before, State());
    }

    [Theory]
    [InlineData("Update")]
    [InlineData("lumgame/event")]
    public void A_folder_of_the_game_is_no_file_and_stays_where_it_is(string name)
    {
        var path = Directory.CreateDirectory(Path.Combine(_game.DataFolder, name)).FullName;

        Assert.Throws<NotAFileException>(() => DESFileUtil.DefaultWrite(path, Text));
        Assert.Throws<NotAFileException>(() => DESFileUtil.DefaultRead(path));
        Assert.Throws<NotAFileException>(() => MD5Util.GetMD5ForFile(path));
        Assert.True(Directory.Exists(path));
        // No sibling with "in-the-way" in its name means that the folder was not moved aside to
        // make room for the file.
        Assert.Empty(Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!, "*.in-the-way-*"));
    }

    [Fact]
    public void What_waits_to_be_written_is_what_the_forms_read()
    {
        var file = DataFiles.Patches.In("soon");
        var path = DataGate.Current.PathOf(file);
        // Puts an older text on the disk first, so a read that missed the waiting write would find
        // "old" or an earlier round.
        DataGate.Current.Write(file, "old"u8);

        // Each write is still under way, or just done, when it is read back; from the disk alone most would read as the last.
        for (var round = 0; round < 10; round++)
        {
            var bytes = DESUtil.DefaultEncrypt(Encoding.UTF8.GetBytes($"new {round}"));
            DataGate.Current.WriteSoon(file, bytes);

            Assert.Equal($"new {round}", Encoding.UTF8.GetString(DESFileUtil.ReadAllBytes(path, DESKey.DefaultKey, DESKey.DefaultIV)));
            // The digest covers the enciphered bytes as stored, not the text inside them.
            Assert.Equal(MD5Util.GetMD5(bytes), MD5Util.GetMD5ForFile(path));
        }

        // Lets the last write finish before Dispose ends the game.
        Assert.True(DataGate.WaitForWrites(Patience));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_file_is_digested_as_it_is_read_in_constant_memory(bool inDataFolder)
    {
        var bytes = new byte[32 * MiB];
        // A fixed seed gives the same bytes in each run.
        new Random(1).NextBytes(bytes);
        var path = inDataFolder ? DataGate.Current.PathOf(DataFiles.Patches.In("large")) : _elsewhere["large"];
        // The file is written directly, not through the gate, so its folder has to be made here.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        string? digest = null;

        var allocated = Garbage.BytesFrom(() => digest = MD5Util.GetMD5ForFile(path));

        Assert.Equal(MD5Util.GetMD5(bytes), digest);
        // The file is 32 times the allowance, so reading it whole into an array would fail the
        // test.
        Assert.True(allocated < MiB, $"Digesting {bytes.Length / MiB} MiB allocated {allocated / 1024} KiB.");
    }

    [Fact]
    public void A_text_is_read_past_a_leading_byte_order_mark_and_written_without_one()
    {
        var (key, iv) = (AESKey.DefaultKey, AESKey.DefaultIV);
        var bom = Encoding.UTF8.GetPreamble();
        // The mark stands before the Base64 text, where a decoder that did not skip it would fail.
        File.WriteAllBytes(_elsewhere["aes"], [.. bom, .. Encoding.ASCII.GetBytes(AESUtil.Encrypt(Text, key, iv))]);
        File.WriteAllBytes(_elsewhere["des"], [.. bom, .. Encoding.ASCII.GetBytes(DESUtil.DefaultEncrypt(Text))]);
        File.WriteAllBytes(_elsewhere["plain"], [.. bom, .. Encoding.UTF8.GetBytes(Text)]);

        // The mark is dropped on the way through: the plain file starts with one, but the bytes
        // that come back are those of the text alone.
        DESFileUtil.DefaultEncrypt(_elsewhere["plain"], _elsewhere["enciphered"]);
        DESFileUtil.DefaultDecrypt(_elsewhere["enciphered"], _elsewhere["back"]);

        Assert.Equal(Text, AESFileUtil.ReadAllText(_elsewhere["aes"], key, iv));
        Assert.Equal(Text, DESFileUtil.DefaultRead(_elsewhere["des"]));
        Assert.Equal(Encoding.UTF8.GetBytes(Text), File.ReadAllBytes(_elsewhere["back"]));
    }
}
