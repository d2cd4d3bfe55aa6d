namespace PebbleDash.Game;

/// <summary>
/// Keeps the angles of the camera's pivot, and eases the pivot towards them and after the player's height.
/// </summary>
public sealed class PlayerView : Behaviour, IAfterFrame
{
    const float LowestPitch = -30;
    const float HighestPitch = 40;
    const float TurnPerFrame = 0.5f;

    // The camera catches up ever faster the further it trails, so a jump is soft and a long fall stays in view.
    const float CatchUpRate = 7;
    const float CatchUpStiffening = 3;

    /// <summary>
    /// Brisker, since a falling runner is near the picture's edge and needs to see where it will land.
    /// </summary>
    const float FallCatchUpRate = 15;

    Vector3 _pivot;
    Vector3 _lag;
    float _lastHeight;

    public required SceneObject look;

    /// <summary>
    /// Pitch, yaw and roll, relative to the player's object: a platform that turns it turns the view too.
    /// </summary>
    public Vector3 rota;

    public float rotaSpeed = 60;

    /// <summary>Half the screen, in whole pixels. It follows the window's size.</summary>
    public Vector2 screenSize => new(Screen.Width / 2, Screen.Height / 2);

    public void AddRota(Vector2 movement)
    {
        var turn = movement * (Clock.Delta * rotaSpeed);
        rota = new Vector3(Math.Clamp(rota.X - turn.Y, LowestPitch, HighestPitch), rota.Y + turn.X, 0);
    }

    /// <summary>Cuts to a view of the player where it now is.</summary>
    public void SetRota(Vector3 euler)
    {
        (rota, _lag, _lastHeight) = (euler, default, Owner.Position.Y);
        (look.LocalPosition, look.LocalRotation) = (_pivot, Quaternion.Euler(euler));
    }

    /// <summary>
    /// Lets the camera glide after a sideways jump in the player's place, such as the snap on to a ladder.
    /// </summary>
    public void Cushion(Vector3 jump) => _lag -= jump.Flat;

    /// <summary>After the player's ride, whenever either was enabled.</summary>
    bool IAfterFrame.Follows => true;

    void IAfterFrame.OnAfterFrame()
    {
        // The rise is taken as spread over the frame, which keeps the lag the same whatever the frames' lengths.
        var rate = _lag.Y > 0 ? FallCatchUpRate : CatchUpRate;
        var decay = MathF.Max(Clock.Delta, 1e-4f) * (rate + CatchUpStiffening * _lag.LengthSquared());
        var (kept, rise) = (MathF.Exp(-decay), Owner.Position.Y - _lastHeight);
        _lag = _lag * kept + Vector3.Down * (rise * (1 - kept) / decay);
        _lastHeight = Owner.Position.Y;
        look.LocalPosition = _pivot + Quaternion.Conjugate(Owner.Rotation).Turn(_lag);
    }

    protected override void OnWake() => _pivot = look.LocalPosition;

    protected override void OnFrame() =>
        look.LocalRotation = look.LocalRotation.TurnedTowards(Quaternion.Euler(rota), TurnPerFrame);
}
