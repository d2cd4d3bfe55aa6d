namespace PebbleDash.Game;

/// <summary>Carries a runner along with the platform underfoot, once the platforms have moved.</summary>
public sealed class CharacterPlatformMove : Behaviour, IAfterFrame
{
    Character _character = null!;
    CharacterController _controller = null!;
    Collider? _ground;
    Carrier? _platform;

    void IAfterFrame.OnAfterFrame()
    {
        // The ground, and not the last contact: brushing a wall or a coin must not cost a frame of the ride.
        var ground = _character.IsDown ? null : _controller.Ground;
        if (ground != _ground)
            (_ground, _platform) = (ground, ground?.Owner.FindAbove<Carrier>());
        _character.isPlatformMove = _platform != null;
        if (_platform != null)
            Ride(_platform);
    }

    protected override void OnWake() =>
        (_character, _controller) = (Owner.Get<Character>(), Owner.Get<CharacterController>());

    void Ride(Carrier platform)
    {
        var turn = platform.deltaRotation;
        if (!turn.IsIdentity)
            Owner.Rotation = Quaternion.FromYaw(turn.ToEuler().Y) * Owner.Rotation;
        _controller.Ride(platform.Owner, platform.MotionAt(Owner.Position));
    }
}
