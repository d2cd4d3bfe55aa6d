namespace PebbleDash.Tools;

/// <summary>Works the keys and the mouse. This is all that the pilot can do to the game.</summary>
sealed class Hands(Driver driver, Player player)
{
    const float MostTurnPerSecond = 600;
    const float LookAheadDistance = 0.8f;

    // A stride that would end farther from the aim than it began is not taken.
    const float ArrivalStrides = 0.6f;

    readonly HashSet<Key> _held = [];
    PlayerInput? _input;

    /// <summary>False leaves the view as it is, and steers with the keys alone.</summary>
    public bool TurnsView { get; init; } = true;

    /// <summary>Where the runner will be after the next frame, which moves by the keys of the frame before.</summary>
    public Vector3 Feet =>
        player.Owner.Position + Quaternion.FromYaw(CameraYaw).Turn(player.moveDir.Normalized()) * Stride;

    float Stride => player.moveSpeed / driver.FramesPerSecond;

    float CameraYaw => player.playerCamera.Rotation.Yaw;

    public bool IsAt(Vector3 aim) => (aim - Feet).Flat.Length() <= Stride * ArrivalStrides;

    /// <summary>Lets one frame pass while heading for a point, or standing on it.</summary>
    public void Steer(Vector3 aim)
    {
        var way = (aim - Feet).Flat;
        var heading = Quaternion.LookAlong(way).Yaw;
        var wantedYaw = player.Owner.Rotation.Yaw + player.playerView.rota.Y;
        if (TurnsView && way.Length() > LookAheadDistance)
            wantedYaw += Look(Maths.DeltaAngle(wantedYaw, heading));

        var eighth = MathF.Round(
            Maths.DeltaAngle(CameraYaw + Maths.DeltaAngle(CameraYaw, wantedYaw) / 2, heading) / 45
        );
        var keys = IsAt(aim) ? default : Quaternion.FromYaw(eighth * 45).Turn(Vector3.Forward);
        Hold(keys);
        driver.Step();
    }

    /// <summary>Takes effect in the next frame.</summary>
    public void Jump()
    {
        driver.Input.Press(Key.Space);
        driver.Input.Release(Key.Space);
    }

    public void LetGo() => Hold(default);

    float Look(float degrees)
    {
        var most = MostTurnPerSecond / driver.FramesPerSecond;
        var turn = Math.Clamp(degrees, -most, most);
        if (_held.Contains(Key.MouseRight) && !(_input ??= player.Owner.Get<PlayerInput>()).DragsView)
        {
            // A pop-up ended the drag, or refused it: a hand lets go, and presses again.
            Hold(Key.MouseRight, false);
            return 0;
        }
        // A drag begins over the scene, since a press on the interface leaves the view alone.
        if (turn != 0 && !_held.Contains(Key.MouseRight))
            driver.Input.MoveMouseTo(Screen.Size / 2);
        Hold(Key.MouseRight, turn != 0);
        driver.Input.MoveMouseBy(new Vector2(turn * driver.FramesPerSecond / player.playerView.rotaSpeed, 0));
        return turn;
    }

    void Hold(Vector3 keys)
    {
        Hold(Key.W, keys.Z > 0.5f);
        Hold(Key.S, keys.Z < -0.5f);
        Hold(Key.D, keys.X > 0.5f);
        Hold(Key.A, keys.X < -0.5f);
    }

    void Hold(Key key, bool down)
    {
        if (down && _held.Add(key))
            driver.Input.Press(key);
        else if (!down && _held.Remove(key))
            driver.Input.Release(key);
    }
}
