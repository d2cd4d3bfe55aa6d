namespace PebbleDash.Game;

/// <summary>Carries a runner along with the platform underfoot, once the platforms have moved.</summary>
public sealed class CharacterPlatformMove : Behaviour, IAfterFrame
{
    Character _character = null!;
    CharacterController _controller = null!;
    Collider? _ground;
    PlatformMove? _platform;

    void IAfterFrame.OnAfterFrame()
    {
        // The ground, and not the last contact: brushing a wall or a coin must not cost a frame of the ride.
        var ground = _character.IsDown ? null : _controller.Ground;
        if (ground != _ground)
            (_ground, _platform) = (ground, ground?.Owner.FindAbove<PlatformMove>());
        _character.isPlatformMove = _platform != null;
        if (_platform != null)
            Ride(_platform);
    }

    protected override void OnWake() =>
        (_character, _controller) = (Owner.Get<Character>(), Owner.Get<CharacterController>());

    void Ride(PlatformMove platform)
    {
        var (motion, turn) = (platform.deltaPostion, platform.deltaRotation);
        if (!turn.IsIdentity)
        {
            var arm = Owner.Position - (platform.Owner.Position - motion);
            motion += platform.CalculateSurfaceOffset(turn, arm.Length(), arm.Normalized());
            Owner.Rotation = Quaternion.FromYaw(turn.ToEuler().Y) * Owner.Rotation;
        }
        _controller.Ride(platform.Owner, motion);
    }
}
