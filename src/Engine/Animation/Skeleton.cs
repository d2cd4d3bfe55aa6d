namespace PebbleDash.Engine;

/// <summary>
/// Places an animator's joints. A fade starts from wherever they were, so it can be cut short without a jerk.
/// </summary>
sealed class Skeleton(SceneObject[] joints)
{
    readonly Placement[] _rest = [.. joints.Select(Placement.Of)];
    readonly Placement[] _held = new Placement[joints.Length];

    public void HoldPose()
    {
        for (var i = 0; i < joints.Length; i++)
            _held[i] = Placement.Of(joints[i]);
    }

    /// <param name="share">How far to go from the held pose to this one.</param>
    public void Show(Pose pose, float share)
    {
        for (var i = 0; i < joints.Length; i++)
        {
            var (offset, euler, growth) = pose[i];
            var (position, rotation, scale) = _rest[i];
            position += offset;
            scale *= Vector3.One + growth;
            if (euler != default)
                rotation *= Quaternion.Euler(euler);
            if (share < 1)
            {
                position = Vector3.Lerp(_held[i].Position, position, share);
                rotation = _held[i].Rotation.TurnedTowards(rotation, share);
                scale = Vector3.Lerp(_held[i].Scale, scale, share);
            }
            (joints[i].LocalPosition, joints[i].LocalRotation, joints[i].LocalScale) = (position, rotation, scale);
        }
    }

    readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Placement Of(SceneObject o) => new(o.LocalPosition, o.LocalRotation, o.LocalScale);
    }
}
