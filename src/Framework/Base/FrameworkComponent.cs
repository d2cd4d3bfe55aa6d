namespace PebbleDash.Framework;

/// <summary>
/// One service of the framework, on an object of the launch scene. Services update in the framework's step of the
/// frame, in the order in which they woke, which is their order in the launch scene. They live as long as the run, so
/// they can own routines that outlast a level.
/// </summary>
public abstract class FrameworkComponent : Behaviour
{
    static readonly RunLocal<List<FrameworkComponent>> s_registry = new(() =>
    {
        FrameLoop.Join(FrameStep.Framework, UpdateAll);
        return [];
    });

    /// <summary>The registered service of a kind.</summary>
    public static T Get<T>()
        where T : FrameworkComponent
    {
        foreach (var component in s_registry.Value)
            if (component is T found)
                return found;
        throw new InvalidOperationException($"The framework has no {typeof(T).Name}.");
    }

    protected override void OnWake()
    {
        s_registry.Value.Add(this);
    }

    static void UpdateAll()
    {
        var services = s_registry.Value;
        for (var i = 0; i < services.Count; i++)
            Guard.Step(services[i], static service => service.Update(Clock.Delta));
    }

    private protected virtual void Update(float seconds) { }
}
