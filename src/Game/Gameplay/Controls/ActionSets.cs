namespace PebbleDash.Game;

/// <summary>The actions of keyboard and mouse.</summary>
public sealed class DefControls
{
    public DefControls() => Key = new ActionMap("Key", Move, Jump, View);

    public interface IKeyActions
    {
        void OnMove(InputAction action);

        void OnJump(InputAction action);

        void OnView(InputAction action);
    }

    public ActionMap Key { get; }

    public InputAction Move { get; } = new("Move", "<Keyboard>/w", "<Keyboard>/s", "<Keyboard>/a", "<Keyboard>/d");

    public InputAction Jump { get; } = new("Jump", "<Keyboard>/space") { ChecksInitialState = false };

    public InputAction View { get; } = new("View", "<Mouse>/delta");

    /// <summary>Adds a listener to every action, or removes it.</summary>
    [Kept]
    public void SetCallbacks(IKeyActions listener, bool listen = true)
    {
        Move.Listen(listener.OnMove, listen);
        Jump.Listen(listener.OnJump, listen);
        View.Listen(listener.OnView, listen);
    }
}

/// <summary>
/// The actions of a touch screen. <see cref="PlayerInput"/> polls the fingers instead, to tell them apart.
/// </summary>
public sealed class TouchControls
{
    public TouchControls() => Touch = new ActionMap("Touch", Pos);

    public interface ITouchActions
    {
        void OnPos(InputAction action);
    }

    public ActionMap Touch { get; }

    public InputAction Pos { get; } = new("Pos", "<Touchscreen>/touch0", "<Touchscreen>/touch1");

    /// <inheritdoc cref="DefControls.SetCallbacks"/>
    [Kept]
    public void SetCallbacks(ITouchActions listener, bool listen = true) => Pos.Listen(listener.OnPos, listen);
}
