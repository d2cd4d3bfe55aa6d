namespace PebbleDash.Engine;

/// <summary>
/// A solid or a trigger. It follows its object's world placement and scale; the next query sees a move.
/// </summary>
public abstract class Collider : Component
{
    CollisionWorld? _world;
    Convex _shape;
    bool _isShapeStale = true;
    Bounds? _range;

    private protected Collider() => Leaf = new CollisionWorld.Leaf(this);

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>A trigger stops nothing, and tells a <see cref="CharacterController"/> that enters it.</summary>
    public bool IsTrigger { get; init; }

    public Bounds Bounds => Shape.Bounds;

    internal CollisionWorld.Leaf Leaf { get; }

    /// <summary>
    /// Where the collider has promised to stay. While there is such a promise its moves cost nothing.
    /// </summary>
    internal Bounds? Range
    {
        get => _range;
        set
        {
            _range = value;
            _world?.NoteChange(Leaf);
        }
    }

    internal ref readonly Convex Shape
    {
        get
        {
            if (_isShapeStale)
                _shape = Place(Owner.ToWorld(Center), Owner.Rotation, Vector3.Abs(Owner.Scale));
            _isShapeStale = false;
            return ref _shape;
        }
    }

    private protected abstract Convex Place(Vector3 center, Quaternion rotation, Vector3 scale);

    protected override void OnEnable() => (_world ??= CollisionWorld.Current).NoteChange(Leaf);

    protected override void OnDisable() => _world!.Remove(Leaf);

    protected internal override void OnMoved()
    {
        _isShapeStale = true;
        if (_range == null)
            _world?.NoteChange(Leaf);
    }
}

public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size => size;

    private protected override Convex Place(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, size * scale / 2, 0, IsCylinder: false);
}

/// <summary>Its axis is the object's y.</summary>
public sealed class CylinderCollider(float radius, float height) : Collider
{
    private protected override Convex Place(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, new(radius * MathF.Max(scale.X, scale.Z), height * scale.Y / 2, 0), 0, IsCylinder: true);
}

public sealed class SphereCollider(float radius) : Collider
{
    private protected override Convex Place(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, default, radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), IsCylinder: false);
}

/// <summary>Its axis is the object's y, and its height includes both caps.</summary>
public class CapsuleCollider(float radius, float height) : Collider
{
    public float Radius => radius;

    public float Height => height;

    private protected override Convex Place(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var rounding = radius * MathF.Max(scale.X, scale.Z);
        var half = Vector3.Up * MathF.Max(0, height * scale.Y / 2 - rounding);
        return new(center, rotation, half, rounding, IsCylinder: false);
    }
}
