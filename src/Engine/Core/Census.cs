namespace PebbleDash.Engine;

/// <summary>
/// How much is alive in the run. Two counts taken in the same place of the game differ only by a leak.
/// </summary>
public readonly record struct Census(int Objects, int Tweens, int Routines, int Tasks, int InputListeners)
{
    public static Census Take() =>
        new(
            Scenes.Objects.Count(),
            Engine.Tweens.Count,
            RoutineRunner.Current.Count,
            TaskRunner.Current.Count,
            Input.ListenerCount
        );
}
