namespace Frostwhirl.Tests;

/// <summary>For tests of what the whole process shares, such as its native heap, which nothing else may change meanwhile.</summary>
[CollectionDefinition(nameof(RunsAlone), DisableParallelization = true)]
public sealed class RunsAlone;
