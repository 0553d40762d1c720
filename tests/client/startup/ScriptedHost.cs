namespace Scrapfall.Tests;

/// <summary>A host that records what it is asked, and answers only what a test tells it to.</summary>
public sealed class ScriptedHost : IHost
{
    public List<(string Name, object?[] Args)> Calls { get; } = [];

    /// <summary>What an operation returns at once.</summary>
    public Dictionary<string, object> Results { get; } = new() { ["getDeviceID"] = "device-1", ["getPkgType"] = "test" };

    public HashSet<string> Missing { get; } = [];

    /// <summary>Null keeps start-up waiting.</summary>
    public string? InitAnswer { get; set; } = "{}";

    public IHostCallback Game { get; private set; } = null!;

    public HostFunction? GetFunc(int number)
    {
        var name = NativeModule.funcIdMap.Single(entry => entry.Value == number).Key;
        return Missing.Contains(name) ? null : args => Perform(name, args.ToArray());
    }

    public List<object?[]> CallsOf(string name) => [.. Calls.Where(call => call.Name == name).Select(call => call.Args)];

    /// <summary>Answers the last callback id of the latest call of an operation.</summary>
    public void Answer(string name, string content) => Game.onCallback((int)CallsOf(name)[^1][^1]!, content);

    object? Perform(string name, object?[] args)
    {
        Calls.Add((name, args));
        if (name == "setCallback")
            Game = (IHostCallback)args[0]!;
        if (name == "init" && InitAnswer is not null)
            Answer(name, InitAnswer);
        return name == "ins" ? this : Results.GetValueOrDefault(name);
    }
}
