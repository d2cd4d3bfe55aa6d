namespace PebbleDash.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>A finger on the screen, in screen points.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 StartPosition, Vector2 Delta)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
