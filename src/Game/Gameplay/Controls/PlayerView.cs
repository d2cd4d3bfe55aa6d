namespace PebbleDash.Game;

/// <summary>Keeps the angles of the camera's pivot, and eases the pivot towards them.</summary>
public sealed class PlayerView : Behaviour
{
    const float LowestPitch = -30;
    const float HighestPitch = 40;
    const float TurnPerFrame = 0.5f;
    const float CatchUpRate = 10;

    Vector3 _pivot;
    Vector3 _lag;

    public required SceneObject look;

    /// <summary>Pitch, yaw and roll, relative to the player's object: a platform that turns it turns the view too.</summary>
    public Vector3 rota;

    public float rotaSpeed = 60;

    /// <summary>Half the screen, in whole pixels. It follows the window's size.</summary>
    public Vector2 screenSize => new(Screen.Width / 2, Screen.Height / 2);

    public void AddRota(Vector2 movement)
    {
        var turn = movement * (Clock.Delta * rotaSpeed);
        rota = new Vector3(Math.Clamp(rota.X - turn.Y, LowestPitch, HighestPitch), rota.Y + turn.X, 0);
    }

    public void SetRota(Vector3 euler) => rota = euler;

    /// <summary>Lets the camera glide after a jump in the player's position, such as the snap on to a ladder.</summary>
    public void Cushion(Vector3 jump) => _lag -= jump;

    protected override void OnWake() => _pivot = look.LocalPosition;

    protected override void OnFrame()
    {
        look.LocalRotation = look.LocalRotation.TurnedTowards(Quaternion.Euler(rota), TurnPerFrame);
        _lag = _lag.LengthSquared() > 1e-8f ? _lag * MathF.Exp(-CatchUpRate * Clock.Delta) : default;
        look.LocalPosition = _pivot + Quaternion.Conjugate(Owner.Rotation).Turn(_lag);
    }
}
