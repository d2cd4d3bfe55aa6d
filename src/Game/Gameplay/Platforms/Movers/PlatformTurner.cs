namespace PebbleDash.Game;

/// <summary>One way for a <see cref="PlatformMove"/> to turn. It turns the platform and returns what riders go round with.</summary>
abstract class PlatformTurner
{
    static readonly PlatformTurner[] s_kinds = [new WorldTurner(), new LocalTurner(), new PendulumTurner()];

    public static PlatformTurner For(PlatformTurn kind) => s_kinds[(int)kind];

    public abstract Quaternion Turn(PlatformMove platform, float degrees);
}

/// <summary>About an axis of the world.</summary>
class WorldTurner : PlatformTurner
{
    public override Quaternion Turn(PlatformMove platform, float degrees)
    {
        var turn = Quaternion.Around(platform.rotaAxis, Degrees(platform, degrees));
        var owner = platform.Owner;
        owner.Rotation = turn * owner.Parent!.Rotation * owner.LocalRotation;
        return turn;
    }

    protected virtual float Degrees(PlatformMove platform, float degrees) => degrees;
}

/// <summary>About its own axes, which riders do not follow.</summary>
sealed class LocalTurner : PlatformTurner
{
    public override Quaternion Turn(PlatformMove platform, float degrees)
    {
        platform.Owner.Rotate(Quaternion.Euler(platform.rotaAxis * degrees));
        return Quaternion.Identity;
    }
}

/// <summary>About an axis of the world, back and forth between two angles.</summary>
sealed class PendulumTurner : WorldTurner
{
    /// <summary>The whole step is turned, so a swing may pass its bound by a frame's worth.</summary>
    protected override float Degrees(PlatformMove platform, float degrees)
    {
        var step = degrees * platform.direction;
        platform.currentAngle += step;
        if (platform.currentAngle >= platform.endAngle)
            (platform.currentAngle, platform.direction) = (platform.endAngle, -1);
        else if (platform.currentAngle <= platform.startAngle)
            (platform.currentAngle, platform.direction) = (platform.startAngle, 1);
        return step;
    }
}
