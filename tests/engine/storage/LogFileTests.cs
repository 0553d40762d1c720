/*
 * Writes through LogFile to real files and checks their size, their newest line and what happens
 * to anything else that stands at their names. The log keeps a current file and an older one, each
 * within the byte limit. The ManualClock is never advanced, so every line carries the same time
 * and can be compared as text.
 */
using System.Diagnostics;

namespace Scrapfall.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void The_log_stays_within_its_limit_and_keeps_the_newest_lines()
    {
        using var folder = new TemporaryFolder();
        var log = new LogFile(folder["game.log"], new ManualClock(), limitBytes: 1000);

        // A line takes some 40 bytes, so 200 of them come to about eight times the limit.
        for (var line = 1; line <= 200; line++)
            log.Write(LogLevel.Warning, $"line {line}");
        Assert.Equal("2027-03-10 09:00:00.000 Warning: line 200", File.ReadLines(folder["game.log"]).Last());

        // This character takes three bytes in UTF-8, so the line alone would be 15,000 bytes. The
        // limit has to hold in bytes, even for a single line.
        log.Write(LogLevel.Error, new string('废', 5000));
        Assert.Equal(2, Directory.GetFiles(folder.Path).Length);
        Assert.All(Directory.GetFiles(folder.Path), file => Assert.InRange(new FileInfo(file).Length, 1, 1000));
    }

    [Fact]
    public void A_log_that_cannot_be_written_does_not_stop_the_game()
    {
        using var folder = new TemporaryFolder();
        // The log is given the name of a folder, which cannot be opened as a file.
        var log = new LogFile(folder.Path, new ManualClock());

        Assert.Null(Record.Exception(() => log.Write(LogLevel.Info, "lost")));
    }

    [LinuxTheory]
    [InlineData("pipe")]
    [InlineData("/dev/null")]
    [InlineData("a file elsewhere")]
    [InlineData("a hard link")]
    public void A_pipe_a_device_or_a_link_at_the_logs_name_is_moved_aside_without_waiting_on_it(string what)
    {
        using var folder = new TemporaryFolder();
        using var elsewhere = new TemporaryFolder();
        File.WriteAllText(elsewhere["other.log"], "kept");
        if (what == "pipe")
            Process.Start("mkfifo", [folder["game.log"]]).WaitForExit();
        else if (what == "a hard link")
            Process.Start("ln", [elsewhere["other.log"], folder["game.log"]]).WaitForExit();
        else
            File.CreateSymbolicLink(folder["game.log"], what == "/dev/null" ? what : elsewhere["other.log"]);
        var log = new LogFile(folder["game.log"], new ManualClock());

        // Opening a pipe that nobody reads can block for good, so the write runs on another thread
        // and the wait for it has a limit.
        var writing = Task.Run(() => log.Write(LogLevel.Info, "written"));

        Assert.True(writing.Wait(TimeSpan.FromSeconds(30)), "The log waits on what stands at its name.");
        Assert.EndsWith("Info: written", File.ReadAllText(folder["game.log"]).TrimEnd());
        // A hard link is a regular file by its kind, while pipes, devices and symbolic links count
        // as Other.
        Assert.Equal(what == "a hard link" ? FileKind.File : FileKind.Other, DiskFiles.KindOf(folder["game.log.in-the-way-1"]));
        Assert.Equal("kept", File.ReadAllText(elsewhere["other.log"]));
    }

    [LinuxFact]
    public void A_link_at_the_older_logs_name_is_moved_aside_when_the_log_fills_up()
    {
        using var folder = new TemporaryFolder();
        using var elsewhere = new TemporaryFolder();
        File.WriteAllText(elsewhere["other.log"], "kept");
        File.CreateSymbolicLink(folder["game.older.log"], elsewhere["other.log"]);
        var log = new LogFile(folder["game.log"], new ManualClock(), limitBytes: 1000);

        // About 4,000 bytes against a limit of 1,000, so the log must fill up and need the older
        // name, where the link stands.
        for (var line = 1; line <= 100; line++)
            log.Write(LogLevel.Warning, $"line {line}");

        Assert.Equal(FileKind.File, DiskFiles.KindOf(folder["game.older.log"]));
        Assert.Equal(FileKind.Other, DiskFiles.KindOf(folder["game.older.log.in-the-way-1"]));
        Assert.Equal("kept", File.ReadAllText(elsewhere["other.log"]));
    }
}
