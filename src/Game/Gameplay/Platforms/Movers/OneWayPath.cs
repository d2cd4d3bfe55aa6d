namespace PebbleDash.Game;

/// <summary>To the first point, then back to the start in a flash, which is not a move that riders follow.</summary>
sealed class OneWayPath(PlatformMove platform) : PlatformPath(platform)
{
    public override Vector3 Step(float seconds)
    {
        var (start, end) = (Platform.targetPos[0], Platform.targetPos[1]);
        if (position == end)
            position = start;
        return Approach(end, seconds);
    }
}
