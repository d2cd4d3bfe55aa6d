namespace PebbleDash.Engine;

public partial class SceneObject
{
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;
    Vector3? _localEuler;
    Matrix4x4 _world;
    Quaternion _rotation;

    // A stale object has only stale descendants, so moving what nobody looks at costs nothing.
    bool _stale = true;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value)
                return;
            _localPosition = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localEuler = null;
            if (_localRotation == value)
                return;
            _localRotation = value;
            Moved();
        }
    }

    /// <summary>Reads back the angles that were set, whole turns included.</summary>
    public Vector3 LocalEuler
    {
        get => _localEuler ?? _localRotation.ToEuler();
        set
        {
            LocalRotation = Quaternion.Euler(value);
            _localEuler = value;
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value)
                return;
            _localScale = value;
            Moved();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value
            );
    }

    /// <summary>The world scale, exact as long as no turned object hangs below an unevenly scaled one.</summary>
    public Vector3 Scale => _localScale * (Parent?.Scale ?? Vector3.One);

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            return ref _world;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>Gives the origin while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : default;

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(Quaternion turn) => LocalRotation = Quaternion.Normalize(_localRotation * turn);

    /// <summary>Marks the world placement of this object and all below it as out of date.</summary>
    protected void Moved()
    {
        if (_stale)
            return;
        _stale = true;
        foreach (var component in _components)
            component.OnMoved();
        if (_children != null)
            foreach (var child in _children)
                child.Moved();
    }

    void Refresh()
    {
        if (!_stale)
            return;
        _world = Matrix4x4.CreateFromQuaternion(_localRotation);
        _world.X *= _localScale.X;
        _world.Y *= _localScale.Y;
        _world.Z *= _localScale.Z;
        _world.Translation = LocalPosition;
        _rotation = _localRotation;
        if (Parent != null)
        {
            _world *= Parent.WorldMatrix;
            _rotation = Parent._rotation * _localRotation;
        }
        _stale = false;
    }
}
