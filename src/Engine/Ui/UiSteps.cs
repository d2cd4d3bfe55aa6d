namespace PebbleDash.Engine;

/// <summary>
/// A part of the interface that settles in every frame, after the game has had its say and before drawing.
/// </summary>
interface IUiStep
{
    void Step();
}

/// <summary>Steps the interface's live parts in the order in which they were enabled, so parents come first.</summary>
static class UiSteps
{
    static readonly RunLocal<List<IUiStep>> s_steps = new(() =>
    {
        FrameLoop.Join(FrameStep.Layout, StepAll);
        return [];
    });

    public static void Add(IUiStep step) => s_steps.Value.Add(step);

    public static void Remove(IUiStep step) => s_steps.Value.Remove(step);

    static void StepAll()
    {
        var steps = s_steps.Value;
        for (var i = 0; i < steps.Count; i++)
            steps[i].Step();
    }
}
