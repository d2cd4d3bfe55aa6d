/*
 * Polls the device each frame, listens for the jump and view actions, and hands the results to the
 * player, its view and the HUD. OnWake chooses touch or keyboard by platform and makes only that
 * path's action set, so a null _defInput means touch once it has run. OnFirstFrame subscribes the
 * handlers and Disable takes them off again. While IsHeld is true the movement is zeroed and no
 * polling happens.
 */
namespace PebbleDash.Game;

public enum InputType
{
    /// <summary>Keyboard and mouse.</summary>
    Def,
    Touch,
}

/// <summary>Turns the user's hands into the player's movement and view.</summary>
public sealed partial class PlayerInput : Behaviour
{
    DefControls? _defInput;
    Player _player = null!;
    PlayerView _playerView = null!;
    InputType _inputType;

    /// <summary>
    /// The action handlers test this for themselves, since they don't pass through OnFrame's
    /// branch.
    /// </summary>
    bool IsHeld => _player.HasFinished || UIGame.puaseInput || GameMgr.IsMatchHalted;

    public void Disable()
    {
        if (_defInput == null)
            return;
        DragView(false);
        _defInput.Jump.Started -= OnJump;
        _defInput.View.Performed -= OnView;
        _defInput.Key.Disable();
    }

    protected override void OnWake()
    {
        _inputType = Device.Platform == PlatformKind.Android ? InputType.Touch : InputType.Def;
        _defInput = _inputType == InputType.Def ? new DefControls() : null;
        _touchInput = _inputType == InputType.Touch ? new TouchControls() : null;
        (_player, _playerView) = (Owner.Get<Player>(), Owner.Get<PlayerView>());
    }

    protected override void OnFirstFrame()
    {
        if (_defInput == null)
            return;
        _defInput.Jump.Started += OnJump;
        _defInput.View.Performed += OnView;
        _defInput.Key.Enable();
    }

    protected override void OnFrame()
    {
        // Comes before the hold check because a hold is itself one of the things that end a drag.
        if (_inputType == InputType.Def)
            EndViewDragUnderPopUp();
        if (IsHeld)
            _player.moveDir = default;
        else if (_inputType == InputType.Touch)
            ReadTouches();
        else
        {
            ReadKeys();
            ReadMouse();
            ReadViewDrag();
        }
    }

    protected override void OnBackground(bool inBackground)
    {
        if (inBackground)
            DragView(false);
        // A finger that was lifted in the background never reports its end.
        else
            UIGame.instance?.StopMove();
    }

    /// <summary>
    /// Gives the pointer back, which would otherwise stay locked until something else ended the
    /// drag.
    /// </summary>
    protected override void OnDisable() => DragView(false);

    protected override void OnDestroy() => Disable();

    void OnJump(InputAction action)
    {
        if (!IsHeld)
            _player.Jump();
    }

    void OnView(InputAction action)
    {
        // The motion of a press's own frame came after it, and belongs to the drag.
        ReadViewDrag();
        if (!IsHeld && _dragsView && Input.IsHeld(Key.MouseRight))
            _playerView.AddRota(action.Value);
    }

    void ReadKeys()
    {
        // W and S together cancel to 0, whereas D wins over A, so that pair gives 1.
        var forward = (Input.IsHeld(Key.W) ? 1 : 0) - (Input.IsHeld(Key.S) ? 1 : 0);
        var side =
            Input.IsHeld(Key.D) ? 1
            : Input.IsHeld(Key.A) ? -1
            : 0;
        // Not normalised: W with D gives (1, 0, 1), which is longer than 1.
        _player.moveDir = _defInput!.Move.IsPressed ? new Vector3(side, 0, forward) : default;
    }

    static void ReadMouse()
    {
        var pointer = Input.MousePosition;
        if (Input.WasPressed(Key.MouseLeft))
        {
            if (Pointers.IsOverUi(pointer))
                return;
            UIGame.instance?.SetMovePos(pointer);
        }
        if (Input.IsHeld(Key.MouseLeft))
            UIGame.instance?.MovePlayer(pointer);
        if (Input.WasReleased(Key.MouseLeft))
            UIGame.instance?.StopMove();
    }
}
