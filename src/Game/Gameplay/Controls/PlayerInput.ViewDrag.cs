namespace PebbleDash.Game;

// With a mouse the view turns only while the right button drags it, so that the pointer is free to go for the HUD.
public sealed partial class PlayerInput
{
    bool _dragsView;
    bool _wasUnderPopUp;

    /// <summary>Whether the right button turns the view now: a pop-up ends a drag while the button is still down.</summary>
    public bool DragsView => _dragsView;

    /// <summary>The pop-ups that can come up in play, or go, while the pointer is locked for a drag.</summary>
    bool IsUnderPopUp =>
        IsHeld || GameEntry.UI.HasUIForm(UIFormId.SetForm) || UIGame.instance?.skipAdObj.Active == true;

    /// <summary>A press on the interface, like the left button's, leaves the view alone.</summary>
    void ReadViewDrag()
    {
        if (Input.WasPressed(Key.MouseRight) && !IsUnderPopUp && !Pointers.IsOverUi(Input.MousePosition))
            DragView(true);
        else if (!Input.IsHeld(Key.MouseRight))
            DragView(false);
    }

    /// <summary>A pop-up wants the pointer back, and one that has gone must not leave the view turning.</summary>
    void EndViewDragUnderPopUp()
    {
        if (IsUnderPopUp != _wasUnderPopUp)
            DragView(false);
        _wasUnderPopUp = IsUnderPopUp;
    }

    /// <summary>An ended drag stays over until the next press, even while the button is still down.</summary>
    void DragView(bool drags)
    {
        if (drags != _dragsView)
            Input.LockPointer(_dragsView = drags);
    }
}
