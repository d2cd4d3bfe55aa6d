namespace PebbleDash.Engine;

/// <summary>The mouse or a finger as a handler sees it. Positions are screen points.</summary>
/// <param name="Target">The foremost object under the pointer, which may be a child of the handler's, or another.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, SceneObject? Target);

// An event goes to the nearest object, from the one that was hit upwards, that has a live handler for it, and there to
// every such handler.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told on the object that took the press, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Pressed and released on the same object, with no drag in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IPointerHoverHandler
{
    void OnPointerEnter();

    void OnPointerExit();
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}

/// <summary>Pressed by the program; see <see cref="Pointers.Submit"/>.</summary>
public interface ISubmitHandler
{
    void OnSubmit();
}
