namespace PebbleDash.Framework;

/// <summary>Keeps a fault in one of the game's steps from taking the rest of a service's work with it.</summary>
static class Guard
{
    public static void Step<TTarget, TArgument>(TTarget target, TArgument argument, Action<TTarget, TArgument> step)
    {
        try
        {
            step(target, argument);
        }
        catch (Exception error)
        {
            Log.Exception(error, target);
        }
    }

    public static void Step<TTarget>(TTarget target, Action<TTarget> step) =>
        Step(target, step, static (target, step) => step(target));
}
