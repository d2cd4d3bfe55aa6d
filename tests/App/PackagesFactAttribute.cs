namespace PebbleDash.Tests;

/// <summary>A test of the built packages, which runs when <see cref="Packages.Variable"/> names their folder.</summary>
sealed class PackagesFactAttribute : FactAttribute
{
    public PackagesFactAttribute() =>
        Skip = Packages.Folder == null ? $"Set {Packages.Variable} to the folder of ./dev package." : null;
}
