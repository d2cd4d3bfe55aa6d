namespace PebbleDash.Game;

/// <summary>No motion of its own: whatever moved it since the last frame is its move.</summary>
sealed class CarriedPath(PlatformMove platform) : PlatformPath(platform)
{
    public override Vector3 Step(float seconds)
    {
        var now = Platform.Owner.Position;
        var moved = now - position;
        position = now;
        return moved;
    }
}
