namespace PebbleDash.Engine;

/// <summary>How far each joint is from its rest. Everything adds up, so movements can be layered and blended.</summary>
public sealed class Pose(int joints)
{
    readonly (Vector3 Offset, Vector3 Euler, Vector3 Growth)[] _joints = new (Vector3, Vector3, Vector3)[joints];

    /// <summary>
    /// How much of what is written from now on counts. Two clips at weights that sum to 1 are a blend.
    /// </summary>
    public float Weight { get; set; } = 1;

    internal (Vector3 Offset, Vector3 Euler, Vector3 Growth) this[int joint] => _joints[joint];

    public void Move(int joint, Vector3 offset) => _joints[joint].Offset += offset * Weight;

    public void Move(int joint, float x, float y, float z) => Move(joint, new Vector3(x, y, z));

    public void Turn(int joint, Vector3 euler) => _joints[joint].Euler += euler * Weight;

    public void Turn(int joint, float x, float y, float z) => Turn(joint, new Vector3(x, y, z));

    public void Scale(int joint, float x, float y, float z) =>
        _joints[joint].Growth += (new Vector3(x, y, z) - Vector3.One) * Weight;

    /// <summary>Lengthens a joint along y by a share, or squashes it by a negative one, keeping its volume.</summary>
    public void Stretch(int joint, float share)
    {
        var across = 1 / MathF.Sqrt(1 + share);
        Scale(joint, across, 1 + share, across);
    }

    internal void Reset()
    {
        Array.Clear(_joints);
        Weight = 1;
    }
}
