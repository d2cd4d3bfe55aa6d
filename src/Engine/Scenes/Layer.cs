namespace PebbleDash.Engine;

/// <summary>
/// Sorts objects for cameras, queries and the collision matrix. The engine names only the layers that it treats in a
/// way of its own; a game names the rest, any number from 0 to 31.
/// </summary>
public enum Layer
{
    Default = 0,
    UI = 5,
    TargetableObject = 8,
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static implicit operator LayerMask(Layer layer) => new(1 << (int)layer);

    public bool Contains(Layer layer) => (Bits >> (int)layer & 1) != 0;

    public LayerMask With(LayerMask layers) => new(Bits | layers.Bits);

    public LayerMask Without(LayerMask layers) => new(Bits & ~layers.Bits);
}
