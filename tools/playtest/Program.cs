/*
 * Hands the arguments after the first to the command it names and exits with that command's code,
 * or with 2 after a usage message.
 */
using Scrapfall.Playtest;

ICommand[] commands = [new Bench(), new Kills(), new Overdraw(), new Pace(), new Shots(), new Soak(), new Stage(), new Upgrades()];

// An empty command line fails the pattern too, and leads to the list below.
if (args is [var name, .. var rest] && Array.Find(commands, command => command.Name == name) is { } chosen)
{
    try
    {
        return chosen.Run(new Arguments(rest));
    }
    catch (UsageException mistake)
    {
        Console.Error.WriteLine($"{mistake.Message}\nUsage: playtest {chosen.Name} {chosen.Usage}");
        return 2;
    }
}

Console.Error.WriteLine("Plays the game for its developers.");
foreach (var command in commands)
    Console.Error.WriteLine($"  playtest {command.Name} {command.Usage}");
return 2;
