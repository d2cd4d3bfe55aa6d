namespace PebbleDash.Engine;

/// <summary>Runs the engine's systems in the order of <see cref="FrameOrder"/>. A system joins when it is first used.</summary>
public sealed class FrameLoop
{
    static readonly int[] Slots = FrameOrder.SlotsOf(FrameOrder.Steps);

    readonly List<Action>[] _slots = [.. FrameOrder.Steps.Select(_ => new List<Action>())];

    public static void Join(FrameStep step, Action action) => Run.Current.Loop._slots[Slots[(int)step]].Add(action);

    internal void RunFrame()
    {
        for (var slot = 0; slot < _slots.Length; slot++)
        {
            var (actions, phase) = (_slots[slot], FrameOrder.Steps[slot].Phase);
            for (var i = 0; i < actions.Count; i++)
                Guard.Step(phase, actions[i], static (_, action) => action());
        }
    }
}
