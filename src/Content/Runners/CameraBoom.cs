namespace PebbleDash.Content;

/// <summary>
/// Sits between the pivot and the camera, and slides the camera towards the pivot while it would be inside something
/// solid. What merely comes between the two is left to <see cref="Camera.Subject"/>, so a passing raft never jolts the view.
/// </summary>
sealed class CameraBoom(SceneObject camera) : Behaviour, IAfterFrame
{
    const float Clearance = 0.45f;
    const float Notch = 1f / 32;
    const float MostShortening = 0.7f;
    const float EasingRate = 8;

    float _aim;
    float _shortening;

    void IAfterFrame.OnAfterFrame()
    {
        var wanted = 0f;
        while (wanted < MostShortening && IsBlocked(wanted))
            wanted += Notch;
        // Eased twice over, so that it also sets off gently.
        var kept = MathF.Exp(-EasingRate * Clock.Delta);
        _aim = float.Lerp(wanted, _aim, kept);
        _shortening = float.Lerp(_aim, _shortening, kept);
        Owner.LocalPosition = camera.LocalPosition * -_shortening;
    }

    bool IsBlocked(float shortening) =>
        Physics.CheckSphere(
            Owner.Parent!.ToWorld(camera.LocalPosition * (1 - shortening)),
            Clearance,
            Character.Scenery
        );
}
