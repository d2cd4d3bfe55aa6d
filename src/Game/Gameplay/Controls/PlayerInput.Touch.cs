namespace PebbleDash.Game;

// A finger that comes down on the left half of the screen steers, and one on the right half looks around.
public sealed partial class PlayerInput
{
    const int NoFinger = -1;
    const float ReferenceFrame = 1f / 60;

    int _touchID1 = NoFinger;
    int _touchID2 = NoFinger;

    void ReadTouches()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                // A screen hands its ids out again, and the id's last finger may have left while input was held.
                Forget(touch.Id);
                if (Pointers.IsOverUi(touch.Position))
                    return;
                Begin(touch);
            }
            else if (touch.Phase == TouchPhase.Moved)
                Follow(touch);
            else if (touch.Phase == TouchPhase.Ended)
                Forget(touch.Id);
        }
    }

    void Begin(Touch touch)
    {
        if (touch.StartPosition.X < _playerView.screenSize.X)
        {
            _touchID1 = touch.Id;
            MoveHint.instance?.Restart();
            UIGame.instance?.SetMovePos(touch.StartPosition);
        }
        else if (touch.StartPosition.X > _playerView.screenSize.X)
        {
            _touchID2 = touch.Id;
            ViewHint.instance?.Restart();
        }
    }

    void Follow(Touch touch)
    {
        if (touch.Id == _touchID1)
        {
            UIGame.instance?.MovePlayer(touch.Position);
            MoveHint.instance?.Restart();
        }
        else if (touch.Id == _touchID2)
        {
            // The view multiplies by the frame time, which would make a drag turn it farther on a slower device.
            _playerView.AddRota(touch.Delta * (ReferenceFrame / MathF.Max(Clock.Delta, 1e-4f)));
            ViewHint.instance?.Restart();
        }
    }

    void Forget(int finger)
    {
        if (finger == _touchID1)
        {
            _touchID1 = NoFinger;
            UIGame.instance?.StopMove();
        }
        else if (finger == _touchID2)
            _touchID2 = NoFinger;
    }
}
