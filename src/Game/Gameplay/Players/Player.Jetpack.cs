namespace PebbleDash.Game;

// The jetpack. The HUD switches it on and keeps its fuel; its time runs out here.
public sealed partial class Player
{
    const float JetpackFallAllowance = 1.5f;
    const float MostTilt = 20;
    const float TiltRate = 50;
    const float UntiltRate = 100;

    float flyTimer;
    float flyVelocity;
    float fallVelocity;
    float AngleX;

    public required SceneObject fx_RocketObj;
    public float maxFlyVelocity = 5;
    public float flyAcceleration = 10;
    public float maxFallVelocity = -30;
    public float fallAcceleration = 50;
    public bool useJetpack;

    /// <summary>The lift is on.</summary>
    public bool isFlying;

    /// <summary>On the ground, a jetpack without its lift lands the runner again in the frame of a jump.</summary>
    bool IsHeldDownByJetpack => useJetpack && !isFlying;

    protected override float DeadlyFall => useJetpack ? _dieDuration * JetpackFallAllowance : _dieDuration;

    void StepJetpack()
    {
        fx_RocketObj.Active = useJetpack;
        flyTimer = useJetpack ? flyTimer + Clock.Delta : 0;
        if (flyTimer > GameMgr.rocketColdTime)
            (useJetpack, flyTimer) = (false, 0);
        // The skin tilts about its feet, and may be swapped, so the pack is put back on its back in every frame.
        if (useJetpack && animator?.Owner.Find(SkinParameters.MountPoint) is { } mount)
            fx_RocketObj.Position = mount.Position;
    }

    void ApplyJetpack()
    {
        var seconds = Clock.Delta;
        if (isFlying)
        {
            flyVelocity = Maths.MoveTowards(flyVelocity, maxFlyVelocity, seconds * flyAcceleration);
            _gravityDir.Y = MathF.Max(_gravityDir.Y, 0) + seconds * flyVelocity;
            _curDuration = 0;
        }
        else if (isGround)
        {
            (flyVelocity, fallVelocity, _fallCurTime) = (0, 0, 0);
            Land();
        }
        else
        {
            flyVelocity = 0;
            fallVelocity = Maths.MoveTowards(fallVelocity, maxFallVelocity, seconds * fallAcceleration);
            _gravityDir.Y += seconds * fallVelocity;
            MeasureFall();
        }
    }

    void Tilt(bool forwards)
    {
        if (!useJetpack && AngleX == 0)
            return;
        var rate = forwards ? TiltRate : -UntiltRate;
        AngleX = useJetpack ? Math.Clamp(AngleX + rate * Clock.Delta, 0, MostTilt) : 0;
        fx_RocketObj.LocalEuler = new Vector3(AngleX, 0, 0);
        animator?.Owner.LocalEuler = new Vector3(AngleX, 0, 0);
    }
}
