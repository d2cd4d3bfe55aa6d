/*
 * Keeps the state of one pointer between frames and turns its movements into hover, press, click,
 * drag and wheel calls. MoveTo must come first, because it finds the target that Press, Release
 * and Turn then use. Press remembers who takes the press, the click and the drag; a drag that
 * begins cancels the click, and Release clears all three.
 */
namespace PebbleDash.Engine;

/// <summary>Follows the mouse or one finger over the interface and raises its events.</summary>
sealed class PointerTracker
{
    const float DragThresholdUnits = 14;

    PointerEvent _now;
    Vector2 _pressPosition;
    SceneObject? _hovered;
    SceneObject? _pressed;
    SceneObject? _clickable;
    SceneObject? _draggable;
    bool _isDragging;

    public Vector2 Position => _now.Position;

    public void MoveTo(Vector2 position)
    {
        _now = new PointerEvent(position, position - _now.Position, UiStack.Raycast(position));
        Hover(Handlers.Nearest<IPointerHoverHandler>(_now.Target));
        // A draggable is known only between Press and Release, and a pointer at rest sends no
        // drag.
        if (_draggable != null && _now.Delta != default)
            Drag();
    }

    public void Press()
    {
        _pressPosition = Position;
        _clickable = Handlers.Nearest<IPointerClickHandler>(_now.Target);
        // Without a handler for the press, the clickable object stands in, so that it can still be
        // told of the release.
        _pressed = Handlers.Nearest<IPointerDownHandler>(_now.Target) ?? _clickable;
        _draggable = Handlers.Nearest<IDragHandler>(_now.Target);
        Pointers.Selected = _now.Target?.FindAbove<Selectable>()?.Owner;
        Send<IPointerDownHandler>(_pressed, static (handler, e) => handler.OnPointerDown(e));
    }

    public void Release(bool mayClick)
    {
        // Worked out before EndPress, which forgets the clickable object. Handlers get the release
        // first, then the click, then the end of the drag.
        var clicked = mayClick && _clickable == Handlers.Nearest<IPointerClickHandler>(_now.Target) ? _clickable : null;
        EndPress();
        Send<IPointerClickHandler>(clicked, static (handler, e) => handler.OnPointerClick(e));
        if (_isDragging)
            Send<IDragHandler>(_draggable, static (handler, e) => handler.OnEndDrag(e));
        (_draggable, _isDragging) = (null, false);
    }

    public void Turn(float notches) =>
        Handlers.Send<IWheelHandler, float>(
            Handlers.Nearest<IWheelHandler>(_now.Target),
            notches,
            static (handler, amount) => handler.OnWheel(amount)
        );

    public void Leave() => Hover(null);

    void Drag()
    {
        if (!_isDragging)
        {
            // Only the start of a drag has to pass this distance: at a scale of 2 it is 28 screen
            // points from the press.
            if (Vector2.Distance(Position, _pressPosition) < DragThresholdUnits * UiScreen.Scale)
                return;
            _isDragging = true;
            // A list that starts to scroll takes the press away from the button in it.
            if (_pressed != _draggable)
                EndPress();
            // Needed when one object takes both press and drag: it keeps its press, but must not
            // get a click at the end.
            _clickable = null;
            Send<IDragHandler>(_draggable, static (handler, e) => handler.OnBeginDrag(e));
        }
        Send<IDragHandler>(_draggable, static (handler, e) => handler.OnDrag(e));
    }

    void EndPress()
    {
        Send<IPointerUpHandler>(_pressed, static (handler, e) => handler.OnPointerUp(e));
        (_pressed, _clickable) = (null, null);
    }

    /// <summary>
    /// Moving within the same object sends nothing; otherwise the old one is left before the new
    /// one is entered.
    /// </summary>
    void Hover(SceneObject? hovered)
    {
        if (hovered == _hovered)
            return;
        Send<IPointerHoverHandler>(_hovered, static (handler, _) => handler.OnPointerExit());
        _hovered = hovered;
        Send<IPointerHoverHandler>(_hovered, static (handler, _) => handler.OnPointerEnter());
    }

    void Send<THandler>(SceneObject? to, Action<THandler, PointerEvent> call) => Handlers.Send(to, _now, call);
}
