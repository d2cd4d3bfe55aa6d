namespace PebbleDash.Game;

/// <summary>A character has dropped out of a block-survival match.</summary>
public sealed class CharacterDeadEventArgs : GameEventArgs<CharacterDeadEventArgs>
{
    public Character DeadCharacher { get; private set; } = null!;

    public static CharacterDeadEventArgs Create(Character character)
    {
        var args = Acquire();
        args.DeadCharacher = character;
        return args;
    }

    public override void Clear() => DeadCharacher = null!;
}
