namespace PebbleDash.Tests;

/// <summary>Tests that open a window in this process, of which there can be only one at a time.</summary>
[CollectionDefinition(nameof(OneWindow))]
public sealed class OneWindow;
