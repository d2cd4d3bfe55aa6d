namespace PebbleDash.Game;

// The floating joystick. The player's input drives it with screen points.
public sealed partial class UIGame
{
    const float DeadZone = 50;

    /// <summary>The base: a child of the form, anchored at its lower left corner.</summary>
    public required UiRect moveObj;
    public required UiRect moveChild;

    /// <summary>Where the joystick waits while no finger holds it.</summary>
    public required Vector2 joystickRest;
    public required bool useMoveCom;

    float _moveSize;
    bool _isMove;

    /// <summary>Puts the joystick under a press, unless the press is on a control.</summary>
    public void SetMovePos(Vector2 screenPoint)
    {
        if (_isMove || puaseInput || GetCheckUI(screenPoint) != null)
            return;
        moveObj.LocalPosition = new Vector3(this.UiRect.ScreenToLocal(screenPoint), 0);
        _isMove = true;
    }

    public void MovePlayer(Vector2 screenPoint)
    {
        if (!_isMove || puaseInput)
            return;
        var offset = Vector2.Zero.MovedTowards(moveObj.ScreenToLocal(screenPoint), _moveSize);
        if (useMoveCom && offset.Length() >= DeadZone)
            Player.instance?.moveDir = new Vector3(offset.X, 0, offset.Y).Normalized();
        moveChild.AnchoredPosition = offset;
    }

    public void StopMove()
    {
        if (Player.instance is not { } player)
            return;
        player.moveDir = Vector3.Zero;
        RestJoystick();
    }

    /// <summary>The foremost interface object at a screen point.</summary>
    public SceneObject? GetCheckUI(Vector2 screenPoint) => UiStack.Raycast(screenPoint);

    /// <summary>As <see cref="GetCheckUI"/>, looking through the objects on some layers.</summary>
    [Kept]
    public SceneObject? GetCheckUI2(Vector2 screenPoint, IReadOnlyList<string> layerNames) =>
        UiStack.Raycast(screenPoint, hit => !layerNames.Contains(hit.Layer.ToString()));

    void InitJoystick()
    {
        _moveSize = moveObj.Size.X / 2;
        RestJoystick();
    }

    void RestJoystick() =>
        (_isMove, moveObj.AnchoredPosition, moveChild.AnchoredPosition) = (false, joystickRest, Vector2.Zero);
}
