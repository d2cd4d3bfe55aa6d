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
    const float ShorteningRate = 16;
    const float LengtheningRate = 4;

    static readonly LayerMask Solids = LayerMask.All.Without(Layer.Player).Without(Layer.Robot);

    float _shortening;

    void IAfterFrame.OnAfterFrame()
    {
        var wanted = 0f;
        while (wanted < MostShortening && IsBlocked(wanted))
            wanted += Notch;
        var rate = wanted > _shortening ? ShorteningRate : LengtheningRate;
        _shortening = float.Lerp(wanted, _shortening, MathF.Exp(-rate * Clock.Delta));
        Owner.LocalPosition = camera.LocalPosition * -_shortening;
    }

    bool IsBlocked(float shortening) =>
        Physics.CheckSphere(Owner.Parent!.ToWorld(camera.LocalPosition * (1 - shortening)), Clearance, Solids);
}
