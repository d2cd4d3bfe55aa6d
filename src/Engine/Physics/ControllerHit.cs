namespace PebbleDash.Engine;

/// <summary>Where a <see cref="CharacterController"/> was touched.</summary>
[Flags]
public enum CollisionFlags
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}

/// <summary>One contact of a move.</summary>
public readonly record struct ControllerHit(Collider Collider, CollisionFlags Where);
