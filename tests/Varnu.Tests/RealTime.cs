namespace Varnu.Tests;

/// <summary>Tests that wait on real sockets or processes run by themselves, so that the others cannot starve them.</summary>
[CollectionDefinition(nameof(RealTime), DisableParallelization = true)]
public sealed class RealTime;
