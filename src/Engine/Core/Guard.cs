namespace PebbleDash.Engine;

/// <summary>
/// Logs a fault in one step with the name of its target, so that it takes no other step of the frame with it.
/// </summary>
public static class Guard
{
    /// <returns>False when the step has failed.</returns>
    public static bool Step<TTarget, TArgument>(TTarget target, TArgument argument, Action<TTarget, TArgument> step)
    {
        try
        {
            step(target, argument);
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error, target);
            return false;
        }
    }

    /// <inheritdoc cref="Step{TTarget, TArgument}"/>
    public static bool Step<TTarget>(TTarget target, Action<TTarget> step) =>
        Step(target, step, static (target, step) => step(target));
}
