namespace PebbleDash.Game;

/// <summary>
/// Whatever moves by itself on a course. At its first frame it states, once, the room in the world that its own motion
/// keeps it in, and its colliders are confined to that room, so that they cost nothing while nobody is near.
/// </summary>
public abstract class Mover : Behaviour
{
    /// <summary>Whether something else moves it, such as a carrier above it, so that it cannot know its room.</summary>
    protected virtual bool IsMovedByOthers => false;

    /// <summary>The room in the world that its own motion keeps it in, worked out at its first frame.</summary>
    protected abstract Bounds Room();

    /// <summary>Sets it going, once its colliders are confined.</summary>
    protected virtual void SetOut() { }

    protected override void OnFirstFrame()
    {
        var room = Room();
        // What hangs from it moves on its own, so the promise would not hold for that.
        if (Owner.AllBelow<Mover>().All(part => !part.IsMovedByOthers))
            Physics.Confine(Owner, room);
        SetOut();
    }
}
