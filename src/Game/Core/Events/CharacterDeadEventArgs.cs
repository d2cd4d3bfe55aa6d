namespace PebbleDash.Game;

/// <summary>A character has dropped out of a block-survival match.</summary>
public sealed class CharacterDeadEventArgs : GameEventArgs<CharacterDeadEventArgs>
{
    // WIRE(Character): the type here and in Create is Character, not Entity
    public Entity DeadCharacher { get; private set; } = null!;

    public static CharacterDeadEventArgs Create(Entity character)
    {
        var args = Acquire();
        args.DeadCharacher = character;
        return args;
    }

    public override void Clear() => DeadCharacher = null!;
}
