namespace Scrapfall.Playtest;

/// <summary>One thing that the tool can be asked to do.</summary>
interface ICommand
{
    string Name { get; }

    /// <summary>What may follow the name.</summary>
    string Usage { get; }

    /// <summary>Gives the exit code.</summary>
    int Run(Arguments arguments);
}
