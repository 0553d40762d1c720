namespace Scrapfall.Tests;

/// <summary>
/// Tests that change the environment of the whole test process, as the game does to its own, run alone: every program that
/// another test starts meanwhile would inherit the change.
/// </summary>
[CollectionDefinition(nameof(ProcessEnvironmentCollection), DisableParallelization = true)]
public sealed class ProcessEnvironmentCollection;
