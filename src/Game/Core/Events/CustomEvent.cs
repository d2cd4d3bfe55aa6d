/*
 * Carries one string to subscribers: Create fills an acquired instance, and Clear drops the text
 * again.
 */
namespace PebbleDash.Game;

/// <summary>An event that carries a text.</summary>
public sealed class CustomEvent : GameEventArgs<CustomEvent>
{
    public string? string_ { get; private set; }

    public static CustomEvent Create(string text)
    {
        var args = Acquire();
        args.string_ = text;
        return args;
    }

    public override void Clear() => string_ = null;
}
