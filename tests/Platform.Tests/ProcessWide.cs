namespace Platform.Tests;

/// <summary>
/// Tests that change what the whole process shares (the log sinks, the data folder and its environment, the wall
/// clock, the link opener). They run one at a time after the others, which run side by side.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWide
{
    public const string Name = "process-wide state";
}
