namespace PebbleDash.Game;

// Handlers for the touch action set. The game registers none of them: it polls the fingers.
public sealed partial class PlayerInput
{
    /// <summary>Made on the touch path, and never enabled.</summary>
    public TouchControls? _touchInput;

    /// <summary>Whether the interface takes a screen point, leaving out its elements on some layers.</summary>
    public static bool IsOverUi(Vector2 screenPoint, LayerMask skipped) =>
        UiStack.Raycast(screenPoint, hit => !skipped.Contains(hit.Layer)) != null;

    [Kept]
    public void OnTouch1Start(InputAction action)
    {
        Log.Info($"touch1Start: {action.Value}");
        UIGame.instance?.SetMovePos(action.Value);
    }

    [Kept]
    public void OnTouch1Move(InputAction action) => UIGame.instance?.MovePlayer(action.Value);

    [Kept]
    public void OnTouch1End(InputAction action)
    {
        Log.Info($"touch1End: {action.Value}");
        UIGame.instance?.StopMove();
    }

    [Kept]
    public void OnTouch2Start(InputAction action) => Log.Info($"touch2Start: {action.Value}");

    [Kept]
    public void OnTouch2Move(Touch touch) => _playerView.AddRota(touch.Delta);
}
