namespace Vornik.Tests;

/// <summary>
/// Tests that count the memory their own thread takes for a stretch of play. In a full run they sometimes counted
/// more than the play takes alone, so they run after the others, one at a time.
/// </summary>
[CollectionDefinition(nameof(MeasuredAlone), DisableParallelization = true)]
public sealed class MeasuredAlone;
