namespace PebbleDash.Game;

/// <summary>One way for a <see cref="PlatformMove"/> to travel. It moves the platform and returns by how much.</summary>
abstract class PlatformPath(PlatformMove platform)
{
    // Kept here so that a platform which nobody sees or touches never has its world placement worked out.
    protected Vector3 position = platform.Owner.Position;

    protected PlatformMove Platform => platform;

    public abstract Vector3 Step(float seconds);

    /// <summary>None for a platform that has no points to go to and is not carried.</summary>
    public static PlatformPath? For(PlatformMove platform) =>
        platform.moveType switch
        {
            PlatformMotion.Carried => new CarriedPath(platform),
            _ when platform.targetPos.Count < 2 => null,
            PlatformMotion.OneWay => new OneWayPath(platform),
            _ => new PingPongPath(platform),
        };

    protected Vector3 Approach(Vector3 point, float seconds)
    {
        var reached = position.MovedTowards(point, platform.moveSpeed * seconds);
        var moved = reached - position;
        (position, platform.Owner.Position) = (reached, reached);
        return moved;
    }
}
