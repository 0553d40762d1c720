using System.Diagnostics;

namespace Scrapfall.Tests;

/// <summary>An X server without a screen, for the real window. Its number is the one that the server picked for itself.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly Process _server;

    public VirtualDisplay(int width = 1280, int height = 1080)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Name = $":{_server.StandardOutput.ReadLine()}";
    }

    public static bool CanBeStarted =>
        OperatingSystem.IsLinux() && ((string[])["Xvfb", "xdotool", "xwininfo"]).All(tool => File.Exists($"/usr/bin/{tool}"));

    /// <summary>What DISPLAY is set to for a program on this server.</summary>
    public string Name { get; }

    /// <summary>Runs a tool on this display, such as one that lists its windows; what it printed.</summary>
    public string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    /// <summary>Ends the server on the spot, as a crash or a logout does, under whatever is still connected to it.</summary>
    public void Kill()
    {
        _server.Kill();
        _server.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _server.Dispose();
    }
}
