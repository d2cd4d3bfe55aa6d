namespace PebbleDash.Content;

/// <summary>
/// A frame on the course to place scenery in: x to the right, y up, z onwards. Nothing here is kept clear for you.
/// </summary>
public sealed record Spot(Scenery Scenery, Vector3 Origin, float Yaw)
{
    /// <summary>The same frame, straight below on the sea.</summary>
    public Spot OnSea => this with { Origin = Origin with { Y = Scenery.SeaHeight } };

    public Vector3 ToWorld(float x, float y, float z) => Origin + Quaternion.FromYaw(Yaw).Turn(new(x, y, z));

    public Spot Put(Prop prop, float x, float y, float z, float yaw = 0, float scale = 1) =>
        Put(prop.Build(default, yaw, scale), x, y, z);

    /// <summary>Any object, such as one with a particle effect or a flow.</summary>
    public Spot Put(SceneObject thing, float x, float y, float z)
    {
        (thing.LocalPosition, thing.LocalRotation) = (ToWorld(x, y, z), Quaternion.FromYaw(Yaw) * thing.LocalRotation);
        Scenery.Add(thing);
        return this;
    }

    public Spot Light(Color color, float x, float y, float z, float range = Lamps.Range) =>
        Put(Lamps.Light(color, range), x, y, z);
}
