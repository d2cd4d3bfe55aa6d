namespace PebbleDash.Engine;

/// <summary>Runs the engine's systems phase by phase. A system joins a phase when it is first used.</summary>
public sealed class FrameLoop
{
    readonly List<Action>[] _phases = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];

    public static void Join(FramePhase phase, Action step) => Run.Current.Loop._phases[(int)phase].Add(step);

    internal void RunFrame()
    {
        for (var phase = 0; phase < _phases.Length; phase++)
        {
            var steps = _phases[phase];
            for (var i = 0; i < steps.Count; i++)
                Guard.Step((FramePhase)phase, steps[i], static (_, step) => step());
        }
    }
}
