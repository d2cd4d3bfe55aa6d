namespace PebbleDash.Engine;

/// <summary>Finds and calls the components that handle an interface event.</summary>
static class Handlers
{
    /// <summary>The nearest object from this one upwards with a live handler.</summary>
    public static SceneObject? Nearest<THandler>(SceneObject? from)
    {
        for (var node = from; node != null; node = node.Parent)
            foreach (var component in node.Components)
                if (component is THandler && component.IsLive)
                    return node;
        return null;
    }

    public static void Send<THandler, TArgument>(SceneObject? to, TArgument argument, Action<THandler, TArgument> call)
    {
        if (to == null)
            return;
        foreach (var component in to.Components)
            if (component is THandler handler && component.IsLive)
                Guard.Step(handler, argument, call);
    }
}
