using System.CommandLine;

namespace PebbleDash.Tools;

/// <summary>The "--seed" of a randomised drill: one of its own choosing when none is given, printed so it can be repeated.</summary>
static class SeedOption
{
    public static Option<int> Create() => new("--seed") { DefaultValueFactory = _ => Random.Shared.Next(1_000_000) };
}
