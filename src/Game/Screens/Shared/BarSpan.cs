namespace PebbleDash.Game;

/// <summary>Where along its parent a bar's fill runs, for the marks that stand at shares of it.</summary>
/// <param name="Start">The fill's start from the parent's left edge.</param>
/// <param name="Length">The length of a full fill.</param>
public readonly record struct BarSpan(float Start, float Length)
{
    public float At(float share) => Start + share * Length;
}
