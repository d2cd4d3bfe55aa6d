namespace PebbleDash.Game;

/// <summary>Shows the jetpack's flames and trails while the lift is on.</summary>
public sealed class RocketBackpackCtrl : Behaviour
{
    public required ParticleEffect fx_fire1;
    public required ParticleEffect fx_fire2;

    /// <summary>Carries a <see cref="Trail"/>.</summary>
    public required SceneObject fx_trail1;
    public required SceneObject fx_trail2;
    public Player? player;

    protected override void OnEnable() => player ??= Owner.FindAbove<Player>();

    protected override void OnFrame()
    {
        if (player is not { isFlying: var isFlying })
            return;
        fx_trail1.Get<Trail>().Enabled = fx_trail2.Active = isFlying;
        fx_fire1.SetPlaying(isFlying);
        fx_fire2.SetPlaying(isFlying);
    }
}
