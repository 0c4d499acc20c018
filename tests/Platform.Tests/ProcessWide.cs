namespace Platform.Tests;

/// <summary>
/// Tests that change what the whole process shares (the environment behind the default data folder, the wall
/// clock, the culture). They run one at a time after the others, which run side by side.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWide
{
    public const string Name = "process-wide state";
}
